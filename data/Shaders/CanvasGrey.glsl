// A canvas graphic drained of its colours, for what has not been reached yet.
#include "Include/Canvas.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 own = graphicColor();
    float brightness = dot(own.rgb, vec3(0.299, 0.587, 0.114));
    color = vec4(vec3(mix(brightness, 0.7 * own.a, 0.3)), own.a);
}
#endif
