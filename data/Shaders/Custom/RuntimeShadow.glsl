// Flattens a model onto a plane along the light, as its shadow.
#pragma stage FlatShadows
#include "Include/Mesh.glsl"
#include "Include/Light.glsl"

#ifdef VERTEX
uniform vec4 _WorldPos; // reaches the shader as each instance's anchor, so that a crowd is drawn at once
uniform vec4 _ShadowProjDir; // the sun's direction while it is zero
uniform vec4 _ShadowPlane = vec4(0.0, 1.0, 0.0, 0.0); // a normal, and the plane's height above the anchor
uniform vec4 _ShadowFadeParams = vec4(1.0, 0.9, 0.8, 0.7); // the strength at 0, 1, 2 and 3 units from the model
uniform vec3 uToCamera;

out vec4 vShadowAndStrength;

// The shadow also shows on kerbs and floors that lie up to this much nearer to the camera than its plane.
const float Clearance = 0.45;

void main() {
    vec3 position = corner().position;
    vec3 light = _ShadowProjDir.xyz == vec3(0.0) ? -uToSun : normalize(_ShadowProjDir.xyz);
    vec3 normal = normalize(_ShadowPlane.xyz);
    float height = (position.y - anchorHeight()) * normal.y + dot(position.xz, normal.xz) - _ShadowPlane.w;
    float reach = height / max(-dot(light, normal), 0.1);
    position += light * reach;

    vec4 nearness = max(1.0 - abs(clamp(reach, 0.0, 3.0) - vec4(0.0, 1.0, 2.0, 3.0)), 0.0);
    vShadowAndStrength = vec4(shadowPoint(position + normal * 0.25, normal), dot(nearness, _ShadowFadeParams));

    gl_Position = uWorldToClip * vec4(position, 1.0);
    vec4 nearer = uWorldToClip * vec4(position + uToCamera * Clearance, 1.0);
    gl_Position.z = nearer.z / nearer.w * gl_Position.w;
}
#else
in vec4 vShadowAndStrength;
out vec4 oColor;

void main() {
    // Where the sun does not reach, a faint shadow is left to keep the figure on the ground.
    float strength = vShadowAndStrength.w * (0.3 + 0.7 * texture(uShadowMap, vShadowAndStrength.xyz));
    oColor = vec4(mix(vec3(1.0), uShade * 0.94, strength), 1.0);
}
#endif
