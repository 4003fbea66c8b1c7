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
float brightness(float x, float y)
{
    return dot(texture(uMain, vUv + vec2(x, y) * uPixel).rg, vec2(0.35, 0.65));
}

void main()
{
    vec3 color = texture(uMain, vUv).rgb;
#ifdef SMOOTH
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(-0.5, 0.5) - brightness(0.5, -0.5);
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 slope = abs(along);
    float steepest = max(slope.x, slope.y);

    // The nearer an edge is to an axis, the longer its steps and the further the blend must reach.
    vec2 reach = clamp(along / (min(slope.x, slope.y) * 1.6 + steepest * 0.55 + 1e-4), -1.5, 1.5) * 0.8 * uPixel;
    vec3 blended = texture(uMain, vUv + reach).rgb + texture(uMain, vUv - reach).rgb;
    color = mix(color, blended * 0.5, 0.72 * saturate(steepest * 14.0 - 0.7));
#endif
    oColor = vec4(color, 1.0);
}
#endif
