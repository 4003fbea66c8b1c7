// Multiplies the ground by the shadow of something that moves: a rounded box or, with PROJECTED, a depth picture.

uniform vec4 uParams[8];
#define uCentre uParams[0].xyz
#define uStrength uParams[0].w
#define uAcross uParams[1].xyz
#define uAlong uParams[2].xyz
#define uQuad uParams[3]       // centre and half size, in metres across and along
#define uHalfSize uParams[4].xy
#define uReach uParams[4].zw   // where the shadow of the top falls
#define uRoofLength uParams[5].x
#ifdef PROJECTED
#define uClimb 0.17
#else
#define uClimb uParams[5].y
#endif
#define uTint uParams[4]
#define uToPicture mat2x4(uParams[5], uParams[6])

VARYING vec2 vPlace;
VARYING vec3 vSun;

#ifdef VERTEX
void main()
{
    vPlace = uQuad.xy + quadCorner() * uQuad.zw;
    vec3 world = uCentre + uAcross * vPlace.x + uAlong * vPlace.y;
    vSun = sunMapPlace(world + vec3(0.0, 0.04, 0.0));
    gl_Position = uViewProjection * vec4(world, 1.0);
#ifdef PROJECTED
    vPlace = vec4(world, 1.0) * uToPicture;
#endif

    // Only its depth is that of a plane a little higher, so that it also falls on kerbs and uneven ground.
    float lift = min(uClimb / max(uEye.y - uCentre.y, 0.01), 0.07);
    vec4 raised = uViewProjection * vec4(mix(world, uEye.xyz, lift), 1.0);
    gl_Position.z = raised.z / (gl_Position.w == 1.0 ? 1.0 : 1.0 - lift);
}
#else
float box(vec2 place, vec2 halfSize)
{
    float corner = min(halfSize.x, halfSize.y) * 0.5;
    vec2 beyond = abs(place) - halfSize + corner;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - corner;
}

// The distance to a box that is dragged along the shadow from one share of its reach to another.
float swept(vec2 halfSize, float from, float to)
{
    vec2 nearest = vPlace - clamp(vPlace - uReach * to, -halfSize, halfSize);
    float share = clamp(dot(nearest, uReach) / (dot(uReach, uReach) + 1e-4), from, to);
    return min(box(vPlace - uReach * share, halfSize), box(vPlace - uReach * from, halfSize));
}

void main()
{
#ifdef PROJECTED
    float inside = step(max(abs(vPlace.x - 0.5), abs(vPlace.y - 0.5)), 0.5);
    float cover = step(texture(uMain, vPlace).r, 0.999) * inside * uTint.a * sunlight(vSun);
    oColor = vec4(mix(vec3(1.0), uTint.rgb, cover), 0.0);
#else
    float body = swept(uHalfSize * 0.98, 0.15, 0.58);
    float roof = swept(uHalfSize * vec2(0.8, uRoofLength), 0.6, 0.95);

    // A soft union fills the corner between the two, where a raked screen would be.
    float near = saturate(1.0 - abs(body - roof) / 0.6);
    float blocked = smoothstep(0.11, -0.11, min(body, roof) - near * near * 0.11) * uStrength;
    float open = 1.0 - 0.82 * uStrength * smoothstep(0.42, -0.38, box(vPlace, uHalfSize * 0.96));

    vec3 sun = uSun.rgb * (uToSun.y * sunlight(vSun));
    vec3 kept = sqrt((uSkyLight.rgb * open + sun * ((1.0 - blocked) * (0.45 + 0.55 * open))) / (uSkyLight.rgb + sun + 1e-4));

    // Under a weak sun much of the light is lamplight, which the sky's tint would turn green.
    kept = mix(kept.ggg, kept, saturate(uSun.g * 2.0));
    oColor = vec4(kept, 1.0 - kept.g);
#endif
}
#endif
