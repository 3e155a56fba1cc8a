// Grades the picture like a painted storybook page, and inks the outlines of whatever stands before something else.
#include "Include/Screen.glsl"

#ifdef FRAGMENT
uniform float _Intensity;
uniform float _Saturation;
uniform float _Contrast;
uniform float _Brightness;
uniform float _ColorSteps;
uniform float _PosterizeStrength;
uniform float _ShadowLift;
uniform float _EdgeStrength;
uniform float _EdgeWidth;
uniform vec4 _EdgeColor;
uniform float _HighlightSoftness;
uniform float _WarmLight;
uniform float _SkyBoost;
uniform float _GreenBoost;
uniform float _WarmBoost;
uniform float _Vignette;
uniform float _SoftBlend;

// Draws tones toward evenly spaced levels along a smooth stair, so that gradients never break into bands.
vec3 posterized(vec3 color) {
    float level = luma(color) * _ColorSteps;
    float within = fract(level);
    return color + (smoothstep(0.0, 1.0, within) - within) * _PosterizeStrength / max(_ColorSteps, 1.0);
}

vec3 hueBoosted(vec3 color) {
    vec3 lead = clamp((color - max(color.gbr, color.brg)) * 4.0, 0.0, 1.0);
    return color
        + lead.r * _WarmBoost * vec3(0.06, 0.015, -0.03)
        + lead.g * _GreenBoost * vec3(-0.07, 0.01, 0.02)
        + lead.b * _SkyBoost * vec3(-0.03, 0.03, 0.08);
}

vec3 graded(vec3 color) {
    float light = luma(color);

    // Colours that are vivid already gain less, or they would clip.
    float vividness = max(color.r, max(color.g, color.b)) - min(color.r, min(color.g, color.b));
    color = mix(vec3(light), color, 1.0 + (_Saturation - 1.0) * (_Saturation > 1.0 ? 0.75 * (1.0 - vividness) * (1.0 - vividness) : 1.0));
    color = (color - 0.66) * _Contrast + 0.66 + _Brightness * 0.4;
    color += _ShadowLift * (1.0 - light) * (1.0 - light) * vec3(0.10, 0.11, 0.24);
    color += _WarmLight * light * light * vec3(0.10, 0.03, -0.08);
    color = hueBoosted(posterized(color));

    vec3 glare = max(color - 0.85, 0.0);
    return color - glare + glare / (1.0 + glare * _HighlightSoftness * 5.0);
}

// Alpha holds the height: on a flat face it is the mean of its neighbours, at an outline it stands above them.
// Measured against the whole drop, the line is as smooth as the edge that it follows.
float outline(float height, Neighbourhood n) {
    vec4 below = (height - vec4(n.lowerLeft.a, n.lowerRight.a, n.upperLeft.a, n.upperRight.a)) * 24.0;
    float drop = max(max(below.x, below.y), max(below.z, below.w)) - min(min(below.x, below.y), min(below.z, below.w));
    return clamp((dot(below, vec4(0.25)) - 0.07) / max(drop * 0.36, 0.2), 0.0, 1.0);
}

void main() {
    // Lines keep their weight on a dense display.
    float lineScale = max(1.0, 1.0 / (uPixel.y * 1280.0));
    Neighbourhood n = neighbourhood(0.5 + 0.3 * _EdgeWidth * lineScale);
    vec4 original = smoothed(n);
    vec4 around = (n.lowerLeft + n.lowerRight + n.upperLeft + n.upperRight) * 0.25;

    vec3 color = graded(mix(original.rgb, max(original.rgb, around.rgb), _SoftBlend));

    float ink = outline(original.a, n) * min(_EdgeWidth, 1.0) * _EdgeStrength * _EdgeColor.a;
    color = mix(color, color * 0.4 + _EdgeColor.rgb * 0.3, min(ink * 0.6, 1.0));

    vec2 offCenter = vUv * 2.0 - 1.0;
    float rim = dot(offCenter, offCenter) * 0.5;
    color *= 1.0 - _Vignette * rim * vec3(1.25, 1.15, 0.85);

    oColor = vec4(mix(original.rgb, color, _Intensity), 1.0);
}
#endif
