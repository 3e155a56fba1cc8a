// Shows the picture as it is, for a camera with no screen effect.
#include "Include/Screen.glsl"

#ifdef FRAGMENT
void main() { oColor = vec4(smoothed(neighbourhood(0.5)).rgb, 1.0); }
#endif
