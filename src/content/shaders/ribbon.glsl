// The tail of a light that swims beside the ship. At speed its true path is all but straight, so the curves are added here.
#include "common.glsl"

varying vec4 color;
varying float across;

#vertex
void main()
{
    vec3 world = toWorld(inPosition);
    float along = inUv0.x, side = sign(dot(world - CameraPosition, CameraRight));
    float wave = sin(along * 4.5 - Time * 2.2 + side) * 0.9 * (1.0 - exp(-3.0 * along));

    world += CameraRight * side * (wave - 1.2 * along) - CameraUp * 2.5 * along * (2.0 - along);
    gl_Position = toClip(world);

    // It fades out of the middle of the picture, where a wide swerve would lay it over the ship.
    float aside = smoothstep(0.3, 0.6, abs(gl_Position.x / gl_Position.w));
    color = vec4(inColor.rgb * 1.15, min(inColor.a * 1.4, 1.0) * aside);
    across = 2.0 * inUv0.y - 1.0;
}

#fragment
void main()
{
    float body = clamp01(1.0 - across * across);
    outColor = vec4(color.rgb + 0.35 * body * body * body, 0.6) * color.a * body;
}
