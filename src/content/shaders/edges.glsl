// Smooths stair-steps by blurring along edges, never across them. Every tap is a whole pixel away, so none needs filtering.
#include "screen.glsl"

#fragment
vec3 tap(int x, int y) { return texture(_MainTex, uv + vec2(x, y) * _MainTexSize.zw).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.5, 0.2)); }

void main()
{
    vec3 nw = tap(-1, 1), n = tap(0, 1), ne = tap(1, 1);
    vec3 w = tap(-1, 0), centre = tap(0, 0), e = tap(1, 0);
    vec3 sw = tap(-1, -1), s = tap(0, -1), se = tap(1, -1);

    // Flat areas and lone points of light have no slope, and are left as they are.
    vec2 slope = vec2(brightness(ne + 2.0 * e + se - nw - 2.0 * w - sw), brightness(nw + 2.0 * n + ne - sw - 2.0 * s - se));
    vec2 along = 0.6 * abs(slope.yx) / max(length(slope), 0.15);
    vec3 diagonal = slope.x * slope.y > 0.0 ? nw + se : ne + sw;
    outColor = vec4(0.5 * mix(mix(2.0 * centre, w + e, along.x), mix(n + s, diagonal, along.x), along.y), 1.0);
}
