// Copies the finished 3D picture to the window. With SMOOTH it blends each pixel along the edge that crosses it.

uniform vec4 uParams[1];
#define uPixel uParams[0].xy

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(quadCorner(), 0.0, 1.0);
    vUv = gl_Position.xy * 0.5 + 0.5;
}
#else
void main()
{
#ifdef SMOOTH
    // Look-ups are what a software renderer pays for here. The four pixels of a block each read one of its corners and
    // share the slope between them.
    vec2 corner = fract(floor(gl_FragCoord.xy) * 0.5) * 2.0 - 0.5;

    // A driver may count its blocks from the other edge of the window.
    corner *= sign(vec2(dFdx(corner.x), dFdy(corner.y)));
    float brightness = dot(texture(uMain, vUv + corner * uPixel).rg, vec2(0.35, 0.65));
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));
    vec2 slope = abs(along);
    float steepest = max(slope.x, slope.y);

    // The nearer an edge is to an axis, the longer its steps and the further the blend must reach.
    vec2 reach = clamp(along / (min(slope.x, slope.y) * 1.6 + steepest * 0.55 + 1e-4), -1.5, 1.5);
    reach *= uPixel * (0.62 * saturate(steepest * 20.0 - 0.7));
    oColor = vec4((texture(uMain, vUv + reach).rgb + texture(uMain, vUv - reach).rgb) * 0.5, 1.0);
#else
    oColor = vec4(texture(uMain, vUv).rgb, 1.0);
#endif
}
#endif
