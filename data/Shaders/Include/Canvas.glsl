// What every shader of a canvas graphic starts with. Its own fragment stage writes `color`, premultiplied.
// `canvasPoint` is in canvas units from the middle of the screen, y up, like a canvas object's world position.

#ifdef VERTEX
layout(location = 0) in vec2 pixel;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 straightTint;

uniform vec2 surfaceSize;
uniform float pixelsPerUnit;
uniform float atlasSide;

out vec2 atlasPoint;
out vec2 canvasPoint;
out vec4 tint;

void main()
{
    atlasPoint = texel / atlasSide;
    canvasPoint = (pixel - surfaceSize / 2.0) / pixelsPerUnit;
    tint = vec4(straightTint.rgb * straightTint.a, straightTint.a);
    gl_Position = vec4(pixel / surfaceSize * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D atlas;

in vec2 atlasPoint;
in vec2 canvasPoint;
in vec4 tint;

out vec4 color;

// The graphic as it looks without a material.
vec4 graphicColor()
{
    return texture(atlas, atlasPoint) * tint;
}
#endif
