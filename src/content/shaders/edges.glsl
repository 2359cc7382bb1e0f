// Smooths stair-steps by blurring along edges, never across them.
#include "screen.glsl"

#fragment
float brightness(vec2 corner)
{
    return dot(min(texture(_MainTex, uv + corner * _MainTexSize.zw).rgb, 1.0), vec3(0.3, 0.5, 0.2));
}

void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);

    // Flat areas have no direction, and both taps land on the pixel itself.
    vec2 reach = along / max(length(along), 0.1) * 0.7 * _MainTexSize.zw;
    outColor = 0.5 * (texture(_MainTex, uv + reach) + texture(_MainTex, uv - reach));
}
