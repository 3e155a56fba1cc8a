// A mesh's vertex in the world. Merged scenery is there already; an instance is placed by its bone's matrix.
#ifdef VERTEX
uniform mat4 uWorldToClip;

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;

struct Corner {
    vec3 position;
    vec3 normal;
    vec4 color;
};

#ifdef INSTANCED
layout(location = 4) in float aBone;
layout(location = 5) in vec3 aInstance; // first matrix, last bone, height of the anchor
layout(location = 6) in vec4 aTint;

uniform sampler2D uPoses; // 256 matrices to a row, three texels each

Corner corner() {
    int matrix = int(aInstance.x + min(aBone, aInstance.y));
    ivec2 texel = ivec2((matrix & 255) * 3, matrix >> 8);
    mat3x4 pose = mat3x4(
        texelFetch(uPoses, texel, 0),
        texelFetch(uPoses, texel + ivec2(1, 0), 0),
        texelFetch(uPoses, texel + ivec2(2, 0), 0));
    return Corner(vec4(aPosition, 1.0) * pose, normalize(vec4(aNormal, 0.0) * pose), aColor * aTint);
}

float anchorHeight() { return aInstance.z; }
#else
Corner corner() { return Corner(aPosition, aNormal, aColor); }

float anchorHeight() { return 0.0; }
#endif
#endif
