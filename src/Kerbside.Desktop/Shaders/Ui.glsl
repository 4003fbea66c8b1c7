// Colours and textures are premultiplied.

uniform vec4 uParams[1];
#define uPixelToClip uParams[0]

VARYING vec2 vUv;
flat VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(aPosition.xy * uPixelToClip.xy + uPixelToClip.zw, 0.0, 1.0);
    vUv = aUv;
    vColor = aColor;
}
#else
void main()
{
    oColor = vColor;
#ifdef TEXTURED
    oColor *= texture(uMain, vUv);
#endif
#ifdef GREY
    oColor.rgb = vec3(dot(oColor.rgb, vec3(0.299, 0.587, 0.114)));
#endif
}
#endif
