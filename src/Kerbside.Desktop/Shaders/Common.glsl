// Goes before every shader. Colours of surfaces are sRGB; lights are linear and meet them through a square root.

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec4 aPosition; // w: height of the ground below
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec3 aNormal;
layout(location = 3) in vec4 aColor;

// The corner of a quad without vertex data, from -1 to 1.
vec2 quadCorner()
{
    return vec2((0x16 >> gl_VertexID) & 1, (0x34 >> gl_VertexID) & 1) * 2.0 - 1.0;
}
#else
#define VARYING in
out vec4 oColor;
#endif

layout(std140) uniform View
{
    mat4 uViewProjection;
    vec4 uEye;
    vec4 uToSun;
    vec4 uSun;
    vec4 uSkyLight;
    vec4 uGroundLight;
    vec4 uZenith;
    vec4 uHorizon;
    vec4 uHaze;     // haze = depth * x + y; zw: metres that a shadow reaches for each metre of height
    vec4 uMapArea;  // xy: lowest corner of the baked square, z: 1 / its side, w: the lowest height that it records
    vec4 uViewport; // pixel position to texture coordinate: scale, offset
};

uniform sampler2D uMain;

// The scene as the sun sees it, laid out on the plane y = 0 and blurred. R: how much is covered. G: that, times the
// height of what covers it. So one look-up gives a soft shadow, and shades only what lies below the cover.
uniform sampler2D uSunMap;

// The scene from above. RGB: half the lamplight. A: how much of the sky is hidden from the ground.
uniform sampler2D uGroundMap;

const float SunMapHeights = 96.0;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

vec2 groundMapPlace(vec3 world)
{
    return (world.xz - uMapArea.xy) * uMapArea.z;
}

vec3 sunMapPlace(vec3 world)
{
    return vec3((world.xz + uHaze.zw * world.y - uMapArea.xy) * uMapArea.z, (world.y - uMapArea.w) / SunMapHeights);
}

#ifndef VERTEX
float sunlight(vec3 place)
{
    vec2 cover = texture(uSunMap, place.xy).rg;
    return 1.0 - clamp((cover.g - cover.r * place.z) * (SunMapHeights / 0.15), 0.0, cover.r);
}
#endif
