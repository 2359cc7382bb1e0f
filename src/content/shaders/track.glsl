// What the track's shaders share: its colour, its fades and holes, and the road vertex layout.
#include "common.glsl"

// The zone's edge colour, and how bright the beat makes it.
uniform vec4 _TrackEdge = vec4(0.71, 0.44, 1, 1);
uniform float _TrackPulse = 1;

uniform vec4 _Color = vec4(1);
uniform float _Rotation = 0;

// The track is seen between these distances from the camera.
uniform float _FadeStart = 0;
uniform float _FadeEnd = 1100;

// A wave of colour, this far from the camera.
uniform float _Ripple = -1000;
uniform vec4 _rippleColor = vec4(0);

// Pairs of depths, padded with zeros.
uniform float _Holes[16];

// The track's length, the depth from one rib to the next, and the angle from one side of its tunnel to the next.
uniform float _Length = 1;
uniform float _Pitch = 20;
uniform float _SideAngle = 2.0944;

#vertex
const vec2 NoSpan = vec2(-1e6, 0.0);

vec3 turnedWithSection(vec3 offset)
{
    float c = cos(inUv0.w), s = sin(inUv0.w);
    return offset * c + cross(inNormal, offset) * s + inNormal * dot(inNormal, offset) * (1.0 - c);
}

vec3 onTrack(vec2 offset, float roll)
{
#ifdef ROAD_ROTATION
    float c = cos(roll), s = sin(roll);
    offset = vec2(offset.x * c - offset.y * s, offset.x * s + offset.y * c);
#endif
    return inUv0.xyz + turnedWithSection(vec3(offset, 0.0));
}

// How far from level the lowest side of the tunnel is.
float floorRoll() { return _Rotation - round(_Rotation / _SideAngle) * _SideAngle; }

// Falls to nothing halfway through a roll, when the next side takes over as the floor.
float floorPresence() { return smoothstep(0.5, 0.25, abs(floorRoll()) / _SideAngle); }

float presence(float away)
{
    return clamp01((away - _FadeStart) / (0.4 * _FadeStart + 1.0)) * clamp01((_FadeEnd - away) / (0.35 * abs(_FadeEnd) + 1.0));
}

vec3 edgeColor(float away)
{
    float wave = clamp01(1.0 - abs(away - _Ripple) / (30.0 + 0.4 * away)) * _rippleColor.a;
    return mix(_TrackEdge.rgb * _Color.rgb * _TrackPulse, 1.6 * _rippleColor.rgb, wave);
}

// A span is its middle and half its length. The candidate runs from start to end, perhaps across the end of the lap.
vec2 nearerSpan(vec2 best, float start, float end, float depth)
{
    float reach = 0.5 * mod(end - start, _Length), middle = start + reach;
    middle += round((depth - middle) / _Length) * _Length;
    return reach > 0.0 && abs(depth - middle) - reach < abs(depth - best.x) - best.y ? vec2(middle, reach) : best;
}

// Chosen at the corners, so that a pixel has one span to test rather than eight.
vec2 nearestHole(float depth)
{
    vec2 best = NoSpan;
    for (int i = 0; i < 16; i += 2)
        best = nearerSpan(best, _Holes[i], _Holes[i + 1], depth);
    return best;
}

#fragment
float distanceOutside(vec2 span, float depth) { return abs(depth - span.x) - span.y; }

// How much of a pixel a stripe covers. One thinner than the pixel grows fainter instead of breaking up.
float stripe(float offset, float reach, float perPixel)
{
    return clamp01(min((reach - abs(offset)) * perPixel + 0.5, 2.0 * reach * perPixel));
}

// Stripes one unit apart, which settle to their mean where they crowd.
float stripes(float along, float reach, float perPixel)
{
    return mix(2.0 * reach, stripe(along - round(along), reach, perPixel), clamp01(0.5 * perPixel - 0.75));
}
