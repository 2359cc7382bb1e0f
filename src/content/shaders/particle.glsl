// Flat particles, each drawn by formula as one of the pictures of ParticleLook. The output is premultiplied.
#include "common.glsl"

uniform vec4 _TintColor = vec4(1);
uniform float _EmissionGain = 1;
uniform float _Fog = 1;

varying vec4 color;
varying vec2 point;

// The look, the progress of its life, its cover, and a number of its own.
flat varying vec4 details;

#vertex
void main()
{
    vec3 world = toWorld(inPosition);
    color = inColor * inTint * _TintColor * vec4(vec3(_EmissionGain), 1.0);

    // One that brushes the lens would flash over the whole view.
    color.a *= (1.0 - fogAt(world).a * _Fog) * smoothstep(0.5, 3.0, distance(world, CameraPosition));
    point = inUv0.xy * 2.0 - 1.0;
    details = inUv1;
    gl_Position = toClip(risen(world));
}

#fragment
// Each picture gives how much of it is at a point, and how white-hot it is there.

vec2 glow(float radius)
{
    float inside = clamp01(1.0 - radius * radius);
    return vec2(inside * inside / (1.0 + 6.0 * radius * radius), 0.0);
}

vec2 spark(float radius)
{
    float heart = 1.0 - smoothstep(0.0, 0.4, radius);
    return vec2(1.0 - smoothstep(0.25, 1.0, radius), 0.7 * heart);
}

vec2 ring(float radius, float pixel)
{
    float width = max(mix(0.06, 0.012, details.y), pixel);
    float front = 1.0 - smoothstep(0.4 * width, 1.4 * width, abs(radius - 0.88));
    float wake = smoothstep(0.5, 0.88, radius) * (1.0 - smoothstep(0.88, 1.0, radius));
    return vec2(max(front, 0.3 * wake * wake), 0.35 * front);
}

vec2 star(float radius)
{
    vec2 root = sqrt(abs(point));
    float rays = clamp01(3.0 * (1.0 - root.x - root.y));
    return vec2(max(rays, 0.4 * glow(radius).x), 0.8 * rays * clamp01(1.0 - 2.5 * radius));
}

vec2 shard(float pixel)
{
    float edge = abs(point.x) * 2.2 + abs(point.y);
    return vec2(clamp01((1.0 - edge) / (2.2 * pixel)), point.x > 0.0 ? 0.35 : 0.0);
}

vec2 puff(float radius)
{
    vec2 swirl = point * 3.5 + details.w * 40.0;
    float lumps = sin(swirl.x + 1.4 * sin(swirl.y + details.y * 2.0)) * sin(swirl.y * 1.3 + 1.4 * sin(swirl.x));
    return vec2((1.0 - smoothstep(0.15, 1.0, radius * (1.15 + 0.15 * lumps))) * (0.85 - 0.15 * lumps), 0.0);
}

void main()
{
    float radius = length(point);
    float pixel = max(length(fwidth(point)) * 0.7, 1e-4);
    int look = int(details.x + 0.5);
    vec2 picture = look == 0 ? glow(radius)
        : look == 1 ? spark(radius)
        : look == 2 ? ring(radius, pixel)
        : look == 3 ? star(radius)
        : look == 4 ? shard(pixel)
        : puff(radius);

    float amount = picture.x * clamp01(color.a);
    vec3 whiteHot = vec3(max(color.r, max(color.g, color.b)));
    outColor = vec4(mix(color.rgb, whiteHot, picture.y) * amount, amount * details.z);
}
