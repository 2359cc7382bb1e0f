// Specks of light in a box that wraps round the camera. Each quad's first coordinates are four random numbers.
#include "scenery.glsl"

varying vec2 place;
varying vec4 color;

#vertex
const vec3 Box = vec3(170.0, 120.0, 170.0);

void main()
{
    vec4 seed = inUv0;
    vec3 middle = CameraPosition + CameraForward * 95.0;
    vec3 drift = vec3(sin(Time * 0.5 + seed.w * 40.0) * 3.0, Time * (1.0 + 3.0 * seed.w), 0.0);
    vec3 offset = fract(seed.xyz + (drift - middle) / Box) - 0.5;
    vec3 world = middle + offset * Box;

    vec3 inside = smoothstep(0.5, 0.36, abs(offset));
    float size = (0.6 + 1.3 * seed.w * seed.w * seed.w) * (1.0 + 0.45 * beatPulse());
    color = vec4(mix(_TrackEdge.rgb, LightColors[0].rgb * 2.0, fract(seed.w * 17.0)) + 0.08, inside.x * inside.y * inside.z);
    color.a *= smoothstep(18.0, 45.0, distance(world, CameraPosition));
    place = 2.0 * inPosition.xy;
    gl_Position = toClip(world + (CameraRight * inPosition.x + CameraUp * inPosition.y) * size);
}

#fragment
void main()
{
    float glow = clamp01(1.0 - length(place));
    outColor = vec4(color.rgb, color.a * glow * glow * 1.3);
}
