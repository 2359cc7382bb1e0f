// The stripes of a spectrum on a canvas. Each grows both ways by its _Amount, and is dim while its _State is above zero.
#include "common.glsl"

uniform float _State[32];
uniform float _Amount[32];

// One unit of the stripes' own height, in screen pixels.
uniform vec4 _Up;

varying vec4 color;

#vertex
void main()
{
    int stripe = int(inUv1.x + 0.5);
    float outwards = inUv1.y < 3.5 ? -1.0 : 1.0;
    float growth = outwards * (_Amount[stripe] - 0.5) * 0.5;

    float alpha = inColor.a * (_State[stripe] > 0.0 ? 0.35 : 1.0);
    color = vec4(inColor.rgb * alpha, alpha);
    gl_Position = toClip(inPosition + vec3(_Up.xy * growth, 0.0));
}

#fragment
void main()
{
    outColor = color;
}
