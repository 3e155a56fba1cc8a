// Water in its vertex colour: pale and foaming at the shore, deep and glinting beyond. uv.x is the distance from the shore.
#pragma stage Ground
#include "Include/Mesh.glsl"
#include "Include/Light.glsl"

#ifdef VERTEX
out vec4 vPlaceAndShore;
out vec3 vColor;
out vec3 vShadow;

void main() {
    Corner c = corner();
    vPlaceAndShore = vec4(c.position, aUv.x);
    vColor = c.color.rgb;
    vShadow = shadowPoint(c.position, vec3(0.0, 1.0, 0.0));
    gl_Position = uWorldToClip * vec4(c.position, 1.0);
}
#else
#include "Include/Noise.glsl"

uniform vec4 _FoamColor = vec4(0.96, 0.99, 1.0, 1.0);
uniform float _FoamWidth = 0.45;
uniform vec2 _Flow = vec2(0.25, -0.1); // world units a second along x and z
uniform float uTime;

in vec4 vPlaceAndShore;
in vec3 vColor;
in vec3 vShadow;
out vec4 oColor;

// Short strokes that swell and fade, lying across the view.
float glints(vec2 place, float pixel) {
    const vec2 Cell = vec2(2.6, 1.5);
    vec2 grid = vec2(place.x - place.y, place.x + place.y) * 0.7071 / Cell;
    grid.x += floor(grid.y) * 0.37;
    vec3 luck = dice(floor(grid));
    vec2 offset = (fract(grid) - 0.3 - luck.xy * 0.4) * Cell;
    vec2 swing = wave(vec2(uTime * 0.17 + luck.z * 7.0, offset.x * 1.1));
    offset = vec2(max(abs(offset.x) - swing.x * 0.55, 0.0), offset.y + swing.y * 0.06);
    return crisp(0.075 - length(offset), pixel) * clamp(swing.x * 2.0, 0.0, 1.0);
}

void main() {
    vec2 place = vPlaceAndShore.xz - _Flow * uTime;
    float pixel = length(fwidth(place)) * 0.6 + 1e-4;
    vec2 swell = wave(place.yx * 0.11 + wave(place * 0.07 + uTime * 0.03) * 0.3);
    vec2 ripple = wave(place.yx * 0.47 + swell * 0.35 + uTime * 0.1);
    float shore = vPlaceAndShore.w + (ripple.x + ripple.y) * 0.06;
    float depth = shore + (swell.x + swell.y) * min(shore * 0.12, 0.6);

    vec3 shallow = mix(vColor, vec3(0.72, 0.98, 0.92), 0.38);
    vec3 deep = vColor * vec3(0.64, 0.80, 0.90);
    vec3 color = mix(shallow, vColor, crisp(depth - 1.5, 0.25 + pixel));
    color = mix(color, deep, 0.35 * crisp(depth - 3.4, 0.3 + pixel) + 0.55 * smoothstep(3.0, 10.0, depth));
    color += 0.028 * crisp(swell.x * swell.y + (ripple.x - ripple.y) * 0.12 - 0.3, pixel * 0.8);

    // A line of surf runs in to the shore and thickens as it comes.
    float surge = fract(uTime * 0.16 + swell.x * 0.12);
    float surf = crisp(0.12 * surge - abs(shore - _FoamWidth - 1.5 * (1.0 - surge) + 0.15), pixel) * surge;
    float foam = max(crisp(_FoamWidth - shore, pixel), surf);
    foam = max(foam, glints(place, pixel) * 0.6 * clamp(shore - 1.6, 0.0, 1.0));
    color = mix(color, _FoamColor.rgb, foam * _FoamColor.a);

    oColor = vec4(lighted(color, 0.25 + 0.75 * sunshine(vShadow)), heightCode(vPlaceAndShore.y));
}
#endif
