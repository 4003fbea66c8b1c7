// Every mesh and particle. Whatever is linear is worked out per vertex, because a software renderer pays for each pixel.

uniform vec4 uParams[8];
#define uModel mat4(uParams[0], uParams[1], uParams[2], uParams[3])
#define uColor uParams[4]
#define uEmission uParams[5].rgb
#define uGloss uParams[5].a
#define uUvOffset uParams[6].xy
#define uGround uParams[6].z
#define uHazed uParams[6].w
#define uLightmapPlace uParams[7]
#define uReflectivity uParams[7].x

VARYING vec4 vColor;
VARYING vec3 vUvHaze;
#ifndef UNLIT
VARYING vec4 vSun;    // xyz: place in the sun map, w: cosine to the sun
VARYING vec4 vGround; // xy: place in the ground map, z: height above the ground, w: 0 facing down to 1 facing up
#endif
#ifdef GLOSSY
VARYING vec3 vNormal;
VARYING vec3 vFromEye;
#endif

#ifdef VERTEX
void main()
{
    mat4 model = uModel;
    vec3 world = (model * vec4(aPosition.xyz, 1.0)).xyz;
    gl_Position = uViewProjection * vec4(world, 1.0);
    vColor = aColor;
    vUvHaze = vec3(aUv + uUvOffset, (gl_Position.w * uHaze.x + uHaze.y) * uHazed);
#ifndef UNLIT
    mat3 axes = mat3(model);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (aNormal / max(squaredScale, 1e-8)) + 1e-6);

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    vSun = vec4(sunMapPlace(world + vec3(normal.x * 0.14, 0.04, normal.z * 0.14)), dot(normal, uToSun.xyz));
    vGround = vec4(groundMapPlace(world), world.y - aPosition.w - uGround, normal.y * 0.5 + 0.5);
#endif
#ifdef GLOSSY
    vNormal = normal;
    vFromEye = world - uEye.xyz;
#endif
}
#else
uniform sampler2D uReflection;
uniform sampler2D uLightmap;
uniform sampler2D uGlow;

#ifdef GLOSSY
// A sky with one bright bank of cloud over a dark street: paint reads as glossy by the edges that slide across it.
vec3 surroundings(vec3 ray)
{
    vec3 sky = mix(uHorizon.rgb, uZenith.rgb, saturate(ray.y * 1.3));
    float bank = saturate(2.2 - abs(ray.y - 0.62 + ray.x * ray.z * 0.5) * 13.0);
    sky += uHorizon.rgb * (bank * 0.55);
    return mix(uGroundLight.rgb * 0.6, sky, saturate(ray.y * 14.0 + 0.3));
}
#endif

void main()
{
    vec4 pattern = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uMain, vUvHaze.xy);
#ifdef CUTOUT
    if (texel.a < 0.5)
    {
        discard;
    }
    texel /= texel.a;
#endif
    pattern *= texel;
#endif
    vec3 color = pattern.rgb * uColor.rgb;

#ifndef UNLIT
    vec4 ground = texture(uGroundMap, vGround.xy);
    float open = 1.0 - ground.a * max(saturate(1.0 - vGround.z * 0.75), 0.15 * saturate(6.0 - vGround.z));
    float sun = sunlight(vSun.xyz);
    vec3 lamps = ground.rgb * (saturate(1.3 - vGround.z * 0.2) * (0.6 + 1.4 * vGround.w));
    vec3 light = (mix(uGroundLight.rgb, uSkyLight.rgb, vGround.w) + lamps) * open
        + uSun.rgb * (sun * max(vSun.w, 0.0) * (0.45 + 0.55 * open));
    color *= sqrt(light);
#endif

#ifdef LIGHTMAPPED
    color *= texture(uLightmap, vUvHaze.xy * uLightmapPlace.xy + uLightmapPlace.zw).rgb;
#endif

#ifdef BLENDED
    float alpha = pattern.a * uColor.a;
    float fade = vColor.a * uColor.a;
#else
    float alpha = 1.0;
    float fade = 1.0;
#endif

#ifdef GLOSSY
    vec3 normal = normalize(vNormal);
    vec3 view = normalize(vFromEye);
    float facing = dot(normal, view);
    vec3 ray = view - 2.0 * facing * normal;
    float grazing = 1.0 - abs(facing);
    float mirror = uGloss * (0.085 + 0.42 * grazing * grazing * grazing);
    color = mix(color, surroundings(ray) * (open * (0.75 + 0.25 * sun)), mirror);

    float toSun = max(dot(ray, uToSun.xyz), 0.0);
    float sheen = toSun * toSun;
    sheen *= sheen;
    sheen *= sheen;
    float glint = sheen * sheen;
    glint *= glint;
    glint *= glint;
    color += uSun.rgb * (sun * uGloss * (0.08 * sheen + 0.6 * uGloss * glint * glint));
#endif

#ifdef REFLECTING
    color = mix(color, texture(uReflection, gl_FragCoord.xy * uViewport.xy + uViewport.zw).rgb, uReflectivity);
#endif

#ifdef GLOWING
    color += uEmission * texture(uGlow, vUvHaze.xy).rgb;
#else
    color += uEmission * pattern.rgb;
#endif

    float haze = saturate(vUvHaze.z);
    haze *= 2.0 - haze;
#ifdef ADDITIVE
    oColor = vec4(color * (fade * (1.0 - haze)), 0.0);
#else
    oColor = vec4(mix(color * fade, uHorizon.rgb * alpha, haze), alpha);
#endif
}
#endif
