// The tutorial's dimming, with a soft round hole. A size of 0 leaves no hole, and one of 6000 no dimming.
#include "Include/Canvas.glsl"

#ifdef FRAGMENT
uniform float _Silder;
uniform vec4 _Center;

const float WIDE_OPEN = 6000.0;
const vec3 RIM_COLOR = vec3(1.0, 0.86, 0.42);

void main()
{
    float radius = max(_Silder * 0.62, 0.001);
    float share = distance(canvasPoint, _Center.xy) / radius;
    float dimming = smoothstep(0.8, 1.2, share);
    float rim = 0.3 * smoothstep(0.72, 0.88, share) * (1.0 - smoothstep(0.88, 1.15, share));
    vec4 shade = graphicColor() * dimming;
    color = _Silder >= WIDE_OPEN ? vec4(0.0) : vec4(RIM_COLOR, 1.0) * rim + shade * (1.0 - rim);
}
#endif
