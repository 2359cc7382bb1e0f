// The ribbed strips of a lane's held notes, on whichever side of the tunnel is down.
#include "track.glsl"

// Pairs of depths.
uniform float segments[8];
uniform int segmentCount;

// Across the strip from -1 to 1, depth, and opacity.
varying vec3 place;
flat varying vec2 held;

#vertex
void main()
{
    held = NoSpan;
    for (int i = 0; i < 4; i++)
        held = i < segmentCount ? nearerSpan(held, segments[2 * i], segments[2 * i + 1], inUv1.z) : held;

    vec3 world = onTrack(inPosition.xy, floorRoll());
    place = vec3(2.0 * inUv1.y - 1.0, inUv1.z, _Color.a * floorPresence() * presence(distance(world, CameraPosition)));
    gl_Position = toClip(risen(world));
}

#fragment
void main()
{
    vec2 perPixel = 1.0 / max(fwidth(place.xy), 1e-5);
    float x = abs(place.x), inside = clamp01(0.5 - distanceOutside(held, place.y) * perPixel.y);
    float body = stripe(x, 0.6, perPixel.x), glow = (1.0 - x) * (1.0 - x) * 3.0;
    float bright = max(stripe(x - 0.56, 0.045, perPixel.x), 0.55 * stripes(place.y / 5.0, 0.22, 5.0 * perPixel.y) * stripe(x, 0.42, perPixel.x));

    vec4 strip = vec4(mix(0.85 * _Color.rgb * _Color.rgb, _Color.rgb * _TrackPulse + 0.4, bright), 0.92);
    outColor = mix(vec4(_Color.rgb * glow, 0.0), strip, body) * inside * place.z;
}
