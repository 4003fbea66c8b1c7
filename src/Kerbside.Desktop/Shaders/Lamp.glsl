// Adds one pool of lamplight to the ground map.

uniform vec4 uParams[2];
#define uCentre uParams[0].xyz
#define uRadius uParams[0].w
#define uLight uParams[1].rgb

VARYING vec4 vPlace; // xy: within the pool, zw: within the map

#ifdef VERTEX
void main()
{
    vec2 corner = quadCorner();
    gl_Position = vec4(groundMapPlace(uCentre + vec3(corner.x, 0.0, corner.y) * uRadius) * 2.0 - 1.0, 0.0, 1.0);
    vPlace = vec4(corner, gl_Position.xy);
}
#else
void main()
{
    float fall = saturate(1.0 - dot(vPlace.xy, vPlace.xy));
    float inside = saturate((0.99 - max(abs(vPlace.z), abs(vPlace.w))) * 7.0);
    oColor = vec4(uLight * (0.5 * fall * fall * (0.4 + 0.6 * fall) * inside), 0.0);
}
#endif
