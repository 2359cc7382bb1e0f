// The sky, blending from CubemapA to CubemapB.
#include "common.glsl"

varying vec3 place;

#vertex
void main()
{
    place = toSkyFrame(placeOnSky());
}

#fragment
void main()
{
    outColor = vec4(skyAt(place), 1.0);
}
