// Cheap chance for hand-made looking patterns.
vec3 dice(vec2 cell) {
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.1137, 0.0973) + vec3(0.37, 0.71, 0.19));
    p += dot(p, p.yzx + 27.61);
    return fract((p.xxy + p.yzz) * p.zyx);
}

// Much like a sine with a period of 1, for a fraction of its cost.
vec2 wave(vec2 x) {
    vec2 t = fract(x) * 2.0 - 1.0;
    return 4.0 * t * (abs(t) - 1.0);
}

// From 0 to 1 as a distance passes zero, over the width of one pixel.
float crisp(float distance, float pixel) { return clamp(distance / pixel + 0.5, 0.0, 1.0); }
