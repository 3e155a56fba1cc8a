// A canvas graphic that has no material.
#include "Include/Canvas.glsl"

#ifdef FRAGMENT
void main()
{
    color = graphicColor();
}
#endif
