// The dark surface under the ship: the road, or with TUNNEL the tunnel's floor. It is opaque, which spares shading the sea below.
#include "track.glsl"

const float RoadEdge = 8.0;
const float LaneEdge = 2.333;

// Across the track, depth, the width that the fades leave, and nearness to the camera.
varying vec4 place;
varying vec4 fog;
varying vec3 edge;
flat varying vec2 hole;

#vertex
void main()
{
#ifdef TUNNEL
    vec3 world = onTrack(inPosition.xy, floorRoll());
    place.xyz = vec3(inPosition.x, inUv1.z, abs(inPosition.x) * floorPresence() + 0.01);
    hole = NoSpan;
    const float sunk = 1.06;
#else
    vec3 world = inPosition;
    place.xyz = vec3(inUv0.x, inUv1.x, 14.0);
    hole = nearestHole(place.y);
    const float sunk = 1.05;
#endif
    float away = distance(world, CameraPosition);
    place.z = place.z * presence(away) - 0.001;
    place.w = 1.0 / (1.0 + away * away / 40000.0);
    edge = edgeColor(away);

    // Far off it mirrors the sky. Near by it takes little fog, so that items stand out against it.
    fog = fogAt(world);
    fog.a = mix(fog.a, 1.0, 0.26 * (1.0 - place.w)) * (1.0 - 0.7 * place.w);

    // Pushed back along the line of sight, it looks the same but never cuts into the glows that lie on it.
    gl_Position = toClip(mix(CameraPosition, risen(world), sunk));
}

#fragment
void main()
{
    float x = abs(place.x), along = place.y / _Pitch;
    vec2 perPixel = 1.0 / max(fwidth(vec2(place.x, along)), 1e-5);
    float fromHole = distanceOutside(hole, place.y);
    if (x > place.z || fromHole < 0.0)
        discard;

    float middle = stripe(x, LaneEdge, perPixel.x) * (0.55 + 0.45 * x * x / (LaneEdge * LaneEdge));
    vec3 color = vec3(0.045, 0.028, 0.14) + vec3(0.04, 0.1, 0.27) * middle * place.w;
    vec3 pale = 0.6 * edge + vec3(0.3, 0.3, 0.4);
    float lanes = stripe(x - LaneEdge, 0.06, perPixel.x);
#ifdef TUNNEL
    float shoulder = clamp01((x - 7.0) / 6.9), border = clamp01(1.0 - 0.9 * abs(x - 7.0));
    color += edge * (0.05 * shoulder + 0.2 * shoulder * shoulder * shoulder + 0.16 * border * border);
    color += pale * (0.6 * lanes + 0.9 * stripe(x - 7.0, 0.09, perPixel.x) + 0.22 * stripes(2.0 * along, 0.014, 0.5 * perPixel.y));
#else
    float bars = stripes(along, 0.008, perPixel.y);
    float chevrons = stripes(along + 0.028 * x, 0.2, perPixel.y);
    float dashes = stripe(x - 7.05, 0.1, perPixel.x) * stripes(3.0 * along, 0.2, perPixel.y / 3.0);
    float inner = clamp01(x / RoadEdge);
    inner *= inner * inner;
    color += vec3(0.022, 0.018, 0.05) * chevrons + pale * (0.42 * lanes + 0.26 * bars) + edge * (0.75 * dashes + 0.07 * inner + 0.2 * inner * inner * inner);

    vec3 fin = mix(vec3(0.13, 0.06, 0.36), vec3(0.3, 0.14, 0.6) + 0.3 * edge, clamp01((x - RoadEdge) / 4.0));
    vec3 lip = mix(vec3(0.12, 0.01, 0.06), vec3(1.0, 0.2, 0.33), stripes(0.45 * place.x + 0.3 * fromHole, 0.27, 2.0 * perPixel.x));
    color = x > RoadEdge + 0.05 ? fin : mix(color, lip, stripe(fromHole, 4.0, perPixel.y / _Pitch));
#endif
    outColor = vec4(fogged(color, fog), 1.0);
}
