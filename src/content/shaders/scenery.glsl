// What the scenery's shaders share: the beat, the zone's own light, and its haze.
#include "common.glsl"

uniform float Beats = -0.001;
uniform vec4 _TrackEdge = vec4(0.71, 0.44, 1, 1);

// Where the haze begins, where it hides everything, and how gently it sets in.
uniform vec3 ZoneFog = vec3(40, 2400, 0.15);

// The colour of the track's edge, held back where it is nearly white so that it does not burn out.
vec3 zoneLight() { return _TrackEdge.rgb * (1.15 - 0.35 * min(_TrackEdge.r, min(_TrackEdge.g, _TrackEdge.b))); }

// 1 on the beat, and soon 0.
float beatPulse()
{
    float rest = 1.0 - fract(Beats);
    return rest * rest * rest;
}

// How much of a thing at that distance still shows.
float clearness(float away)
{
    float way = clamp01((away - ZoneFog.x) / (ZoneFog.y - ZoneFog.x));
    float left = 1.0 - mix(way, smoothstep(0.0, 1.0, way), ZoneFog.z);
    return left * left * (0.5 + 0.5 * left * left);
}
