// What the player must read at a glance. It brings its own light, so that it looks the same in every zone.
#include "common.glsl"

// From 1, up to 1.35 on the beat.
uniform float _TrackPulse = 1;

// The shares of its size and of its brightness that it gains on the beat.
uniform float _Swell = 0;
uniform float _Flash = 0;

// The share of its size that it gains far off, where it would be a speck, and that it loses behind the ship, where it would loom.
uniform float _Growth = 0;
uniform float _Shrink = 0;

// The height of its origin above the ground on which it stays as its size changes.
uniform float _Stand = 0;

varying vec4 color;

#vertex
// Shadows are deeper in hue rather than greyer, as in a cut stone.
vec3 jewel(vec3 paint, vec3 normal)
{
    float lit = dot(normal, normalize(0.55 * CameraUp - 0.45 * CameraRight - 0.7 * CameraForward));
    vec3 shadow = 0.9 * paint * paint * paint;
    return mix(mix(shadow, paint, smoothstep(-0.15, 0.55, lit)), vec3(1.1), 0.8 * smoothstep(0.55, 1.0, lit));
}

void main()
{
    vec3 origin = toWorld(vec3(0.0));
    float beat = clamp01((_TrackPulse - 1.0) / 0.35);
    float ahead = dot(origin - CameraPosition, CameraForward);
    float growth = _Growth * clamp01((ahead - 40.0) / 190.0) - _Shrink * clamp01((23.0 - ahead) / 9.0);
    vec3 world = origin + toWorldDirection(inPosition) * (1.0 + growth) * (1.0 + _Swell * beat) + CameraUp * growth * _Stand;

    vec3 paint = inColor.rgb * inTint.rgb;
    vec3 shade = mix(jewel(paint, toWorldNormal(inNormal)), paint, inUv1.x) * (1.0 + _Flash * beat);

    vec4 fog = fogAt(world);
    color = vec4(mix(shade, fog.rgb, 0.6 * fog.a * fog.a * fog.a), 1.0);
    gl_Position = toClip(risen(world));
}

#fragment
void main()
{
    outColor = color;
}
