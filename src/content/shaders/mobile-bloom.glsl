// The cheap bloom of low quality. Pass 0 picks out what is bright, 1 blurs it, and 2 lays it over the picture.
#include "screen.glsl"

uniform sampler2D _BloomTex;
uniform float _BlurAmount;
uniform vec4 _BloomColor;

// The threshold, where its knee starts, the knee's width, and 1 / (twice that width).
uniform vec4 _BloomData;

#fragment
void main()
{
#if PASS == 0
    vec3 color = box(_MainTex, uv, _MainTexSize.zw * _BlurAmount * 0.5);
    float brightness = max(color.r, max(color.g, color.b));
    float knee = clamp(brightness - _BloomData.y, 0.0, _BloomData.z);
    outColor = vec4(color * max(knee * knee * _BloomData.w, brightness - _BloomData.x) / max(brightness, 1e-4), 1.0);
#elif PASS == 1
    outColor = vec4(box(_MainTex, uv, _MainTexSize.zw * _BlurAmount * 0.5), 1.0);
#else
    outColor = vec4(texture(_MainTex, uv).rgb + texture(_BloomTex, uv).rgb * _BloomColor.rgb, 1.0);
#endif
}
