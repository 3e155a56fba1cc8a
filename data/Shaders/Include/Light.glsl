// The sun and its shadow map.
uniform vec3 uToSun;
uniform vec3 uLit;
uniform vec3 uShade;
uniform mat4 uWorldToShadow;
uniform vec2 uShadowTexel; // its side in the world and in the map

#ifdef VERTEX
// Stepping off the surface keeps it from shadowing itself.
vec3 shadowPoint(vec3 position, vec3 normal) {
    return (uWorldToShadow * vec4(position + (normal * 1.1 + uToSun * 0.8) * uShadowTexel.x, 1.0)).xyz;
}
#else
uniform sampler2DShadow uShadowMap;

float sunshine(vec3 point) {
#ifdef SOFT_SHADOWS
    vec3 step = vec3(0.75, -0.75, 0.0) * uShadowTexel.y;
    float share = texture(uShadowMap, point + step.xxz) + texture(uShadowMap, point + step.xyz)
        + texture(uShadowMap, point + step.yxz) + texture(uShadowMap, point + step.yyz);
    return smoothstep(0.4, 3.6, share);
#else
    return texture(uShadowMap, point);
#endif
}

// Shade deepens a colour as well as cooling it, which keeps it from going grey.
vec3 lighted(vec3 color, float light) {
    return color * mix(uShade * (0.84 + 0.2 * color), uLit, light);
}

// The picture's alpha holds the height, from which the screen effect finds outlines.
float heightCode(float y) { return (y + 2.0) / 24.0; }
#endif
