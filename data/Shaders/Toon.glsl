// Vertex colours in three bands of light. Where their alpha is 0 they glow, untouched by light or shadow.
// A software renderer pays dearly for each vector that passes between the stages, so all is packed into two.
#include "Include/Mesh.glsl"
#include "Include/Light.glsl"

#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);

out vec4 vColorAndHeight;
out vec4 vShadowAndFacing;

void main() {
    Corner c = corner();
    vec4 color = c.color * _Color;
    float facing = dot(c.normal, uToSun);

    // A little of the true slope tells apart the faces within one band.
    vColorAndHeight = vec4(color.rgb * (0.99 + 0.05 * facing), c.position.y);
    vShadowAndFacing = vec4(shadowPoint(c.position, c.normal), facing);

    // What glows faces the sun, lies before every caster, and has the sun's colour taken out in advance.
    if (color.a < 0.5) {
        vColorAndHeight.rgb = color.rgb / max(uLit, 0.01);
        vShadowAndFacing.zw = vec2(0.0, 1.0);
    }
    gl_Position = uWorldToClip * vec4(c.position, 1.0);
}
#else
in vec4 vColorAndHeight;
in vec4 vShadowAndFacing;
out vec4 oColor;

void main() {
    float facing = vShadowAndFacing.w;
    float halfLit = clamp((facing - 0.02) * 16.0, 0.0, 1.0);
    float fullyLit = clamp((facing - 0.42) * 16.0, 0.0, 1.0);
    float light = (halfLit * 0.6 + fullyLit * 0.4) * sunshine(vShadowAndFacing.xyz);
    oColor = vec4(lighted(vColorAndHeight.rgb, light), heightCode(vColorAndHeight.a));
}
#endif
