// Pass 0 picks out what is bright at a quarter of the size, 1 halves it, 2 spreads it back up, and 3 lays it over the picture.
#include "screen.glsl"

uniform sampler2D _BloomTex;
uniform sampler2D _DirtTex;

// The brightness at which spilling begins, and at which it is full.
uniform vec2 _Threshold;

// The strengths of the bloom, the lens dirt and the vignette.
uniform vec3 _Strength;

#fragment
// The blurs are kept in bytes, which filter far faster than floats, at this fraction of their brightness.
const float Range = 5.0;

vec3 bright(float x, float y)
{
    vec3 color = clamp(texture(_MainTex, uv + vec2(x, y) * _MainTexSize.zw).rgb, 0.0, Range);
    return color * smoothstep(_Threshold.x, _Threshold.y, max(color.r, max(color.g, color.b)));
}

void main()
{
#if PASS == 0
    outColor = vec4((bright(-1.0, -1.0) + bright(1.0, -1.0) + bright(-1.0, 1.0) + bright(1.0, 1.0)) / (4.0 * Range), 1.0);
#elif PASS == 1
    outColor = vec4(box(_MainTex, uv, _MainTexSize.zw), 1.0);
#elif PASS == 2
    outColor = vec4(box(_MainTex, uv, _MainTexSize.zw * 0.6), 1.0);
#else
    vec3 strength = vec3(_Strength.x * Range);
#ifdef LENS_DIRT
    strength *= 1.0 + texture(_DirtTex, uv).rgb * _Strength.y;
#endif
    vec3 color = texture(_MainTex, uv).rgb + texture(_BloomTex, uv).rgb * strength;
    outColor = vec4(color * (1.0 - 2.0 * _Strength.z * dot(uv - 0.5, uv - 0.5)), 1.0);
#endif
}
