// Draws merged scenery into the sun map or, with FROM_ABOVE, into the ground map.

// Level surfaces lower than this are the ground itself: road, pavement, verge.
const float GroundThickness = 0.35;

// Above this a surface is a roof or a crown, which dims what is below it but does not touch it.
const float Headroom = 2.6;

VARYING vec4 vCover; // x: recorded height, y: height above the ground, z: how level, w: the same for a wall's skirt
#ifdef CUTOUT
VARYING vec2 vUv;
#endif

#ifdef VERTEX
void main()
{
    float lift = aPosition.y - aPosition.w;
    vec3 place = sunMapPlace(aPosition.xyz);
#ifdef FROM_ABOVE
    // From above a wall has no area, so it is made to lean outwards.
    place.xy = groundMapPlace(aPosition.xyz + aNormal * (0.22 * saturate(lift * 0.8)));
#endif
    gl_Position = vec4(place.xy * 2.0 - 1.0, 0.0, 1.0);
    vCover = vec4(place.z, lift, abs(aNormal.y), min(lift, Headroom + 0.5));
#ifdef CUTOUT
    vUv = aUv;
#endif
}
#else
void main()
{
    float cover = vCover.y < GroundThickness && vCover.z > 0.7 ? 0.0 : 1.0;
#ifdef CUTOUT
    cover *= step(0.5, texture(uMain, vUv).a);
#endif
#ifdef FROM_ABOVE
    float touching = step(vCover.w, Headroom);
    oColor = vec4(touching * saturate(0.25 + vCover.y * 4.0), 1.0 - touching, 0.0, 0.0) * cover;
#else
    oColor = vec4(1.0, vCover.x, 0.0, 0.0) * cover;
#endif
}
#endif
