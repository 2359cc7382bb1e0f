// The inside of the warp passage: a twisting funnel of light. _Color_Lerp blends from _Color1 to the calmer _Color2.
#include "common.glsl"

uniform sampler2D _Streaks;
uniform vec4 _Color1 = vec4(1);
uniform vec4 _Color2 = vec4(1);
uniform vec4 _Highlight = vec4(1);
uniform float _Color_Lerp = 0;
uniform float _Alpha = 1;
uniform float _TrackPulse = 1;

// However near its wall comes, it hides only what is further away than this: in a flight, and while the ship waits.
const vec2 Distance = vec2(620.0, 130.0);

varying vec4 places;
varying vec3 hue;
varying vec3 core;
varying float opening;

#vertex
void main()
{
    float around = inUv0.x, along = inUv0.y;
    float rush = Time * mix(1.0, 0.45, _Color_Lerp);
    places = vec4(2.0 * around + 0.9 * along + 0.05 * rush, 1.5 * along + 0.55 * rush, 5.0 * around + 0.5 * along, 1.2 * along + 1.3 * rush);

    vec3 tint = mix(_Color1.rgb, _Color2.rgb, _Color_Lerp);
    hue = mix(tint, _Color2.rgb, 0.5 + 0.5 * sin(6.2832 * around + 7.0 * along + 0.7 * rush) - 0.3) * (0.45 + 1.2 * along);
    core = vec3(0.03, 0.015, 0.1) + tint * 0.55 * pow(along, 4.0) + _Highlight.rgb * 0.6 * _TrackPulse * pow(along, 14.0);

    // It opens from the far end, like an iris.
    opening = 3.5 * _Alpha - 2.0 * along - 0.5;

    vec4 clip = toClip(toWorld(inPosition)), wall = toClip(CameraPosition + CameraForward * mix(Distance.x, Distance.y, _Color_Lerp));
    gl_Position = vec4(clip.xy, clip.w * wall.z / wall.w, clip.w);
}

#fragment
void main()
{
    float cloud = texture(_Streaks, places.xy).r, streak = texture(_Streaks, places.zw).g;
    vec3 color = core + hue * cloud + mix(hue, _Highlight.rgb, 0.6) * streak * (0.35 + 1.3 * cloud);
    outColor = vec4(color, clamp01(opening + cloud));
}
