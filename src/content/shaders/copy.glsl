#include "screen.glsl"

#fragment
void main()
{
    outColor = texture(_MainTex, uv);
}
