// A ship's paint. It carries its own lamp, fixed to the view, so that it reads the same under every sky; ShipIcons imitates it.
#include "common.glsl"

// Rises with the player's level: it lifts the shadows and drives the glowing trim.
uniform float _GameSelfCol = 0.75;

varying vec3 color;

#vertex
void main()
{
    vec3 world = toWorld(inPosition), normal = toWorldNormal(inNormal), toCamera = towardsCamera(world);
    vec3 lamp = normalize(CameraUp * 0.82 - CameraRight * 0.48 - CameraForward * 0.3);

    vec3 shadow = mix(vec3(0.3, 0.24, 0.52), vec3(0.48, 0.42, 0.72), _GameSelfCol) + 0.14 * ambient(normal);

    // Strong colours keep their hue in the shade, where gold would otherwise turn to mud.
    shadow += 0.3 * (inColor.rgb - min(inColor.r, min(inColor.g, inColor.b)));
    vec3 shade = inColor.rgb * mix(shadow, vec3(1.0), clamp01(1.3 * dot(normal, lamp) - 0.12));
    shade += 0.1 * haze(reflect(-toCamera, normal)) * pow(1.0 - clamp01(dot(normal, toCamera)), 2.0);
    shade = mix(min(shade, 1.0), inColor.rgb * (0.9 + 0.8 * _GameSelfCol), inUv1.x);

    color = fogged(shade, fogAt(world) * vec4(1.0, 1.0, 1.0, 0.6));
    gl_Position = toClip(risen(world));
}

#fragment
void main()
{
    outColor = vec4(color, 1.0);
}
