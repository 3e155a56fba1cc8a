// Vertex colours in three bands of light. Where their alpha is 0 they glow, untouched by light or shadow.
#include "Include/Mesh.glsl"
#include "Include/Light.glsl"

#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);

out vec4 vColor;
out vec4 vShadowAndFacing;
out float vHeight;

void main() {
    Corner c = corner();
    vColor = c.color * _Color;

    // Light from the sky tells apart the faces within one band.
    float facing = dot(c.normal, uToSun);
    vColor.rgb *= mix(1.0, 0.99 + 0.05 * facing, vColor.a);

    vShadowAndFacing = vec4(shadowPoint(c.position, c.normal), facing);
    vHeight = c.position.y;
    gl_Position = uWorldToClip * vec4(c.position, 1.0);
}
#else
in vec4 vColor;
in vec4 vShadowAndFacing;
in float vHeight;
out vec4 oColor;

void main() {
    float facing = vShadowAndFacing.w;
    float halfLit = clamp((facing - 0.02) * 16.0, 0.0, 1.0);
    float fullyLit = clamp((facing - 0.42) * 16.0, 0.0, 1.0);
    float light = (halfLit * 0.6 + fullyLit * 0.4) * sunshine(vShadowAndFacing.xyz);
    oColor = vec4(mix(vColor.rgb, lighted(vColor.rgb, light), vColor.a), heightCode(vHeight));
}
#endif
