// A mouth of the warp passage: a disc of _Color inside a whirl of _Highlight, on a quad that faces the camera.
#include "common.glsl"

uniform sampler2D _Streaks;
uniform vec4 _Color = vec4(0, 0, 0, 1);
uniform vec4 _Color1 = vec4(1);
uniform vec4 _Highlight = vec4(1);

const float Horizon = 0.3;
const float Distance = 620.0;

varying vec2 place;
varying float presence;

#vertex
void main()
{
    // It follows a gate, which is put up at short notice: so it grows out of nothing, and melts as the camera goes through.
    vec3 centre = toWorld(vec3(0.0));
    float ahead = dot(centre - CameraPosition, CameraForward);
    float size = length(toWorldDirection(vec3(1, 0, 0))) * smoothstep(560.0, 380.0, ahead);
    presence = smoothstep(0.0, 24.0, ahead);
    place = 2.0 * inPosition.xy;

    vec4 clip = toClip(risen(centre) + size * (CameraRight * inPosition.x + CameraUp * inPosition.y));
    vec4 wall = toClip(CameraPosition + CameraForward * Distance);
    gl_Position = vec4(clip.xy, clip.w * wall.z / wall.w, clip.w);
}

#fragment
void main()
{
    float radius = length(place), around = atan(place.y, place.x) / 6.2832;
    vec2 whirl = texture(_Streaks, vec2(2.0 * around + 2.6 * sqrt(radius) + 0.16 * Time, around + 0.1 * Time + 0.4 * radius)).rg;

    float outside = smoothstep(Horizon - 0.006, Horizon, radius), fall = clamp01((1.0 - radius) / (1.0 - Horizon));
    float heat = fall * fall * fall;
    vec3 glow = _Color1.rgb * fall * (0.25 + 1.5 * whirl.x) + _Highlight.rgb * (heat * (0.3 + whirl.x + whirl.y) + heat * heat * heat * heat);
    vec3 inside = _Color.rgb + _Color1.rgb * (0.12 + 0.5 * whirl.x) * radius * radius / (Horizon * Horizon);
    outColor = presence * mix(vec4(inside, 1.0), vec4(glow, fall), outside);
}
