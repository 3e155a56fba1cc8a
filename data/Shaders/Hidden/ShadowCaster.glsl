// Writes depths alone, as the sun sees them.
#include "Include/Mesh.glsl"

#ifdef VERTEX
void main() { gl_Position = uWorldToClip * vec4(corner().position, 1.0); }
#else
void main() {}
#endif
