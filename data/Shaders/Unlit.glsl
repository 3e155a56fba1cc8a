// Translucent colour that takes no shadows: glows, blob shadows, smoke.
#pragma stage Translucent
#include "Include/Mesh.glsl"
#include "Include/Light.glsl"

#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);
uniform float _Shading; // how much the side away from the sun darkens

out vec4 vColor;
out vec2 vUv;

void main() {
    Corner c = corner();
    vColor = c.color * _Color;
    vColor.rgb *= mix(vec3(1.0), uShade, _Shading * smoothstep(0.45, -0.15, dot(c.normal, uToSun)));
    vUv = aUv;
    gl_Position = uWorldToClip * vec4(c.position, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform float _Additive; // 0 covers what is behind, 1 adds light to it

in vec4 vColor;
in vec2 vUv;
out vec4 oColor;

void main() {
    vec4 color = vColor * texture(_MainTex, vUv);
    oColor = vec4(color.rgb, 1.0 - _Additive) * color.a;
}
#endif
