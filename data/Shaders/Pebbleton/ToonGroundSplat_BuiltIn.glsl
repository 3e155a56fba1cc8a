// The ground. The channels of _Control weigh grass, dark grass, cobbled street and paved square; the patterns lie in the world.
#pragma stage Ground
#include "Include/Mesh.glsl"
#include "Include/Light.glsl"

#ifdef VERTEX
out vec4 vPlaceAndUv;
out vec4 vShadowAndHeight;
out vec3 vColor;

void main() {
    Corner c = corner();
    vPlaceAndUv = vec4(c.position.xz, aUv);
    vShadowAndHeight = vec4(shadowPoint(c.position, c.normal), c.position.y);
    vColor = c.color.rgb;
    gl_Position = uWorldToClip * vec4(c.position, 1.0);
}
#else
#include "Include/Noise.glsl"

uniform sampler2D _Control;
uniform vec4 _GrassColor = vec4(0.549, 0.780, 0.318, 1.0);
uniform vec4 _DarkGrassColor = vec4(0.455, 0.690, 0.263, 1.0);
uniform vec4 _StreetColor = vec4(0.890, 0.780, 0.584, 1.0);
uniform vec4 _SquareColor = vec4(0.855, 0.820, 0.745, 1.0);
uniform vec4 _KerbColor = vec4(0.780, 0.760, 0.715, 1.0); // alpha 0 leaves the streets without kerbs
uniform float _Paving = 1.0; // 0 makes the square bare earth
uniform float _Tufts = 1.0; // 0 leaves the grass smooth, as snow is

in vec4 vPlaceAndUv;
in vec4 vShadowAndHeight;
in vec3 vColor;
out vec4 oColor;

// A cell of a pattern whose rows are staggered: how far a place is from its middle, and its own chance.
struct Cell {
    vec2 offset;
    vec3 luck;
};

Cell cellAt(vec2 place, vec2 size) {
    vec2 grid = place / size;
    grid.x += floor(grid.y) * 0.43;
    return Cell((fract(grid) - 0.5) * size, dice(floor(grid)));
}

// A rounded stone with a tone of its own, bright on the edge toward the sun, in darker joints.
vec3 stone(vec3 color, Cell cell, vec2 size, float rounding, float relief, float pixel) {
    vec2 room = abs(cell.offset) - size * 0.5 + rounding + 0.018 + cell.luck.xy * 0.03;
    float inside = rounding - length(max(room, 0.0));
    float bevel = (1.0 - crisp(inside - 0.07, pixel)) * dot(cell.offset / size, vec2(-0.13, 0.06));
    vec3 tone = 1.0 + bevel + (cell.luck.z - 0.5) * vec3(0.08, 0.10, 0.135) + (cell.luck.x - 0.5) * vec3(0.03, 0.0, -0.02);
    return color * mix(vec3(1.0), mix(vec3(0.885, 0.855, 0.81), tone, crisp(inside, pixel)), relief);
}

// Three blades fanning out from one root, in some of the cells.
float tuft(Cell cell, float pixel) {
    vec2 fromRoot = cell.offset - (cell.luck.xy - 0.5) * vec2(0.9, 0.7) + vec2(0.0, 0.22);
    float side = min(abs(fromRoot.x), abs(abs(fromRoot.x) - 0.09 - fromRoot.y * 0.42));
    float taper = 0.055 - fromRoot.y * 0.105 - abs(fromRoot.x) * 0.09;
    return crisp(min(taper - side, fromRoot.y), pixel) * step(0.5, cell.luck.z) * step(0.0, taper);
}

void main() {
    vec2 place = vPlaceAndUv.xy;
    float pixel = length(fwidth(place)) * 0.55 + 1e-4;
    vec2 drift = wave(place.yx * 0.083 + wave(place * 0.047) * 0.35);
    vec2 wobble = wave(place.yx * 0.61 + drift * 0.4);

    vec4 weights = texture(_Control, vPlaceAndUv.zw);
    weights /= max(dot(weights, vec4(1.0)), 1e-3);
    float paved = weights.b + weights.a - 0.5;
    vec3 leads = vec3(paved, weights.a - weights.b, weights.g - weights.r + (wobble.x + wobble.y) * 0.09);
    vec3 blur = fwidth(leads) + 1e-3;
    vec3 shares = clamp(leads / blur + 0.5, 0.0, 1.0);

    // One cell serves whichever layer wins here. Grass turns its pattern to stand upright in the view.
    bool isPaved = paved > -0.1;
    bool isSquare = leads.y > 0.0;
    vec2 size = isPaved ? (isSquare ? vec2(1.55, 1.15) : vec2(0.82, 0.58)) : vec2(1.7, 1.5);
    vec2 upright = vec2(place.x - place.y, place.x + place.y) * 0.7071;
    Cell cell = cellAt(isPaved ? place + wobble * (isSquare ? 0.012 : 0.028) : upright, size);

    vec3 grass = mix(_GrassColor.rgb, _DarkGrassColor.rgb, shares.z);
    float meadow = drift.x * drift.y + (wobble.x - wobble.y) * 0.045;
    grass *= 1.0 + vec3(0.05, 0.03, 0.0) * (crisp(meadow - 0.3, pixel * 0.4) - crisp(-meadow - 0.4, pixel * 0.4));
    vec3 blade = cell.luck.z > 0.85 ? vec3(1.16, 1.10, 1.12) : vec3(0.82, 0.89, 0.84);
    grass *= mix(vec3(1.0), blade, isPaved ? 0.0 : tuft(cell, pixel) * _Tufts);
    grass *= 1.0 - 0.13 * crisp(paved + 0.13, blur.x);

    // Joints fade before they grow finer than a pixel.
    float relief = clamp(1.25 - pixel * 4.5, 0.3, 1.0) * (isSquare ? _Paving : 1.0);
    vec3 paving = mix(_StreetColor.rgb, _SquareColor.rgb, shares.y) * (1.0 + meadow * 0.022);
    paving = stone(paving, cell, size, isSquare ? 0.12 : 0.2, relief, pixel);
    paving *= 1.0 - 0.1 * crisp(0.1 - abs(leads.y), blur.y);

    float kerb = _KerbColor.a * (isSquare ? _Paving : 1.0);
    paving *= 1.0 - 0.16 * kerb * crisp(0.33 - paved, blur.x);
    vec3 kerbstone = _KerbColor.rgb * (0.97 + 0.09 * cell.luck.y);
    paving = mix(paving, kerbstone, kerb * crisp(0.27 - paved, blur.x));

    vec3 color = mix(grass, paving, shares.x) * vColor;
    oColor = vec4(lighted(color, sunshine(vShadowAndHeight.xyz)), heightCode(vShadowAndHeight.w));
}
#endif
