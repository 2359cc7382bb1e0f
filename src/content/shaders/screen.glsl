// What every full-screen effect starts from: it brings the vertex stage, so an effect writes only its fragment stage.

uniform sampler2D _MainTex;

// The source's width and height in pixels, then the size of one pixel in texture coordinates.
uniform vec4 _MainTexSize;

varying vec2 uv;

// The mean of four taps, each this far from the centre along both axes.
vec3 box(sampler2D source, vec2 centre, vec2 reach)
{
    vec2 other = vec2(reach.x, -reach.y);
    return 0.25 * (texture(source, centre + reach) + texture(source, centre - reach)
        + texture(source, centre + other) + texture(source, centre - other)).rgb;
}

#vertex
layout(location = 0) in vec3 inPosition;

void main()
{
    uv = inPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(inPosition, 1.0);
}

#fragment
out vec4 outColor;
