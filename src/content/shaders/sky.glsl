// The sky, blending from CubemapA to CubemapB.
#include "common.glsl"

varying vec3 direction;

#vertex
void main()
{
    direction = placeOnSky();
}

#fragment
void main()
{
    outColor = vec4(sky(direction), 1.0);
}
