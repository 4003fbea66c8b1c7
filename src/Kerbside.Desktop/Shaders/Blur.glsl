// Softens the baked maps and fades them out towards their edges.

uniform vec4 uParams[1];
#define uStep uParams[0].xy
#define uShade uParams[0].z

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(quadCorner(), 0.0, 1.0);
    vUv = gl_Position.xy * 0.5 + 0.5;
}
#else
vec2 pair(vec2 offset)
{
    return texture(uMain, vUv + offset).rg + texture(uMain, vUv - offset).rg;
}

void main()
{
    vec2 fromCentre = abs(vUv - 0.5);
    float inside = saturate((0.495 - max(fromCentre.x, fromCentre.y)) * 14.0);
#ifdef SUN
    // Thickened a little, or the blur would wash out the shadows of posts and cones.
    vec2 cover = (pair(uStep) + pair(vec2(-uStep.y, uStep.x))) * 0.25;
    oColor = vec4(cover * ((1.5 - 0.5 * cover.r) * inside), 0.0, 0.0);
#else
    // Contact shade (R) stays close to its cause; that of roofs (G) spreads wide.
    vec2 near = pair(uStep * 0.75), middle = pair(uStep * 2.5), far = pair(uStep * 4.5);
    vec2 cover = near * vec2(0.27, 0.17) + middle * vec2(0.16, 0.17) + far * vec2(0.07, 0.16);
#ifdef LAST
    cover.r *= 1.6 - 0.6 * cover.r;
    oColor = vec4(0.0, 0.0, 0.0, (1.0 - (1.0 - cover.r * uShade) * (1.0 - cover.g * uShade * 0.3)) * inside);
#else
    oColor = vec4(cover, 0.0, 0.0);
#endif
#endif
}
#endif
