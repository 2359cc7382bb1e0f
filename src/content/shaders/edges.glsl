// Smooths stair-steps by blurring along edges, never across them. Every tap is a whole pixel away, so none needs filtering.
#include "screen.glsl"

#fragment
vec3 tap(int x, int y) { return texture(_MainTex, uv + vec2(x, y) * _MainTexSize.zw).rgb; }

float contrast(vec3 a, vec3 b) { return dot(abs(a - b), vec3(0.3, 0.5, 0.2)); }

void main()
{
    vec3 centre = tap(0, 0), left = tap(-1, 0), right = tap(1, 0), below = tap(0, -1), above = tap(0, 1);
    vec3 row = 0.3 * centre + 0.2 * (left + right) + 0.15 * (tap(-2, 0) + tap(2, 0));
    vec3 column = 0.3 * centre + 0.2 * (below + above) + 0.15 * (tap(0, -2) + tap(0, 2));

    // Flat areas and lone points of light have no direction, and are left as they are.
    vec2 along = vec2(contrast(below, above), contrast(left, right));
    along /= max(along.x + along.y, 0.08);
    outColor = vec4(centre + (row - centre) * along.x + (column - centre) * along.y, 1.0);
}
