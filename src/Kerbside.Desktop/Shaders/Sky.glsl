// Drawn at the far plane after everything solid, so that only the sky's own pixels are shaded.

uniform vec4 uParams[5];
#define uClipToRay mat3(uParams[0].xyz, uParams[1].xyz, uParams[2].xyz)
#define uCloudColor uParams[3].rgb
#define uCloudShare uParams[3].a
#define uCloudDrift uParams[4].xy

VARYING vec3 vRay;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(quadCorner(), 1.0, 1.0);
    vRay = uClipToRay * vec3(gl_Position.xy, 1.0);
}
#else
void main()
{
    vec3 ray = normalize(vRay);
    float height = max(ray.y, 0.0);
    float low = saturate(1.0 - height * 1.25);
    vec3 color = mix(uZenith.rgb, uHorizon.rgb, low * low * low);

    // R: the thickness of cloud. G: the same a step further on, which shades one side.
    vec2 noise = texture(uMain, ray.xz / (height + 0.22) * 0.17 + uCloudDrift).rg;
    float cloud = smoothstep(0.0, 0.22, noise.r + uCloudShare * 0.62 - 0.8) * saturate(height * 7.0) * step(0.01, uCloudShare);
    vec3 lit = mix(uCloudColor, color, saturate(0.14 + (noise.g - noise.r) * 3.0));
    color = mix(color, lit, cloud * 0.92);

    float toSun = max(dot(ray, uToSun.xyz), 0.0);
    float halo = toSun * toSun;
    halo *= halo;
    halo *= halo;
    float disc = saturate((toSun - 0.9988) * 1500.0) * (1.0 - cloud);
    oColor = vec4(color + sqrt(uSun.rgb) * ((halo * halo * 0.28 + disc) * saturate(height * 12.0)), 1.0);
}
#endif
