// A pass over the whole picture, with its jagged edges smoothed unless multisampling has seen to that.
#ifdef VERTEX
out vec2 vUv;

void main() {
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D uPicture;
uniform vec2 uPixel;

in vec2 vUv;
out vec4 oColor;

struct Neighbourhood {
    vec4 center, lowerLeft, lowerRight, upperLeft, upperRight;
};

float luma(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

#ifdef MULTISAMPLED
Neighbourhood neighbourhood(float reach) {
    vec2 rising = uPixel * reach;
    vec2 falling = vec2(rising.x, -rising.y);
    return Neighbourhood(
        texelFetch(uPicture, ivec2(gl_FragCoord.xy), 0),
        texture(uPicture, vUv - rising),
        texture(uPicture, vUv + falling),
        texture(uPicture, vUv - falling),
        texture(uPicture, vUv + rising));
}
#else
// Whole pixels: a software renderer reads one several times faster than it blends four.
Neighbourhood neighbourhood(float reach) {
    ivec2 at = ivec2(gl_FragCoord.xy);
    int away = int(ceil(reach));
    ivec2 low = max(at - away, 0);
    ivec2 high = min(at + away, ivec2(1.0 / uPixel - 0.5));
    return Neighbourhood(
        texelFetch(uPicture, at, 0),
        texelFetch(uPicture, low, 0),
        texelFetch(uPicture, ivec2(high.x, low.y), 0),
        texelFetch(uPicture, ivec2(low.x, high.y), 0),
        texelFetch(uPicture, high, 0));
}
#endif

vec4 smoothed(Neighbourhood n) {
#ifdef MULTISAMPLED
    return n.center;
#else
    float rising = luma(n.upperRight.rgb - n.lowerLeft.rgb);
    float falling = luma(n.lowerRight.rgb - n.upperLeft.rgb);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);

    // The shallower an edge, the longer its steps, and the farther the blur must reach along it.
    vec2 reach = along / (min(size.x, size.y) * 1.15 + max(size.x, size.y) * 0.5 + 0.03) * uPixel;
    return (texture(uPicture, vUv + reach) + texture(uPicture, vUv - reach)) * 0.33 + n.center * 0.34;
#endif
}
#endif
