// What every shader starts from: the mesh's channels, the instance, the camera, and the sky, light and fog round it.

uniform float Time;
uniform mat4 ViewProjection;
uniform vec3 CameraPosition;
uniform vec3 CameraRight;
uniform vec3 CameraUp;
uniform vec3 CameraForward;
uniform vec2 CameraSlope;
uniform vec2 ViewSize;

uniform samplerCube CubemapA;
uniform samplerCube CubemapB;
uniform float CubemapT;

// The cosine and sine of the sky's turn, and a factor on its z: below 1, the cube maps spend more of their pixels ahead.
uniform vec3 SkyFrame = vec3(1, 0, 1);
uniform samplerCube SkyHaze;
uniform samplerCube Reflection;

uniform vec4 AmbientCube[6];
uniform vec4 LightDirections[2];
uniform vec4 LightColors[2];

uniform vec4 FogColor;
uniform vec4 FogFalloff;
uniform vec4 ExponentialFogParameters;
uniform vec4 ExponentialFogColor = vec4(0, 0, 0, 1);

// Between two distances from the camera the track is drawn ever higher than it lies, up to a height.
uniform vec4 _TrackRise = vec4(0, 1, 0, 0);

float clamp01(float x) { return clamp(x, 0.0, 1.0); }

vec2 transformUv(vec2 uv, vec4 transform) { return uv * transform.xy + transform.zw; }

vec3 towardsCamera(vec3 world) { return normalize(CameraPosition - world); }

vec3 toSkyFrame(vec3 d) { return vec3(d.x * SkyFrame.x - d.z * SkyFrame.y, d.y, (d.x * SkyFrame.y + d.z * SkyFrame.x) * SkyFrame.z); }

// Two skies of opposite hues would meet in a milky grey, so some of the white is taken out on the way. SkyHaze does the same.
vec3 skyAt(vec3 place)
{
    vec3 color = mix(texture(CubemapA, place).rgb, texture(CubemapB, place).rgb, CubemapT);
    return color - 2.0 * CubemapT * (1.0 - CubemapT) * min(min(color.r, color.g), min(color.b, 0.3));
}

vec3 sky(vec3 direction) { return skyAt(toSkyFrame(direction)); }

// A blurred sky, at half the cost.
vec3 haze(vec3 direction) { return texture(SkyHaze, toSkyFrame(direction)).rgb; }

vec3 ambient(vec3 normal)
{
    vec3 ahead = max(normal, 0.0) * normal, behind = min(normal, 0.0) * normal;
    return (ahead.x * AmbientCube[0] + behind.x * AmbientCube[1] + ahead.y * AmbientCube[2]
        + behind.y * AmbientCube[3] + ahead.z * AmbientCube[4] + behind.z * AmbientCube[5]).rgb;
}

// All the light that falls on a surface.
vec3 light(vec3 normal)
{
    return ambient(normal)
        + LightColors[0].rgb * max(dot(normal, LightDirections[0].xyz), 0.0)
        + LightColors[1].rgb * max(dot(normal, LightDirections[1].xyz), 0.0);
}

vec3 highlight(vec3 normal, vec3 toCamera, float smoothness)
{
    float facing = max(dot(normal, normalize(toCamera + LightDirections[0].xyz)), 1e-4);
    return LightColors[0].rgb * smoothness * pow(facing, exp2(2.0 + 4.0 * smoothness));
}

// The fog between the camera and a point: its colour, and in alpha how much it hides. Cheapest in the vertex stage.
vec4 fogAt(vec3 world)
{
    vec3 ray = world - CameraPosition;
    float away = length(ray);
    float amount = clamp01(away * FogFalloff.x + FogFalloff.y + 1.0 - exp(-away * (FogFalloff.z + away * FogFalloff.w)));
    vec3 color = mix(FogColor.rgb, haze(ray), FogColor.a);

    // Mist lies low. Its parameters are density, falloff, height and the distance at which it starts.
    vec4 low = ExponentialFogParameters;
    float thickness = low.x * exp2(min(-low.y * (world.y - low.z), 8.0)) * max(away - low.w, 0.0);
    float mist = min(1.0 - exp2(-thickness), 1.0 - ExponentialFogColor.a) * (1.0 - amount);
    return vec4(mix(color, ExponentialFogColor.rgb, mist / max(mist + amount, 1e-5)), amount + mist);
}

vec3 fogged(vec3 color, vec4 fog) { return mix(color, fog.rgb, fog.a); }

#vertex
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inTangent;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inUv0;
layout(location = 5) in vec4 inUv1;
layout(location = 6) in mat3x4 inTransform;
layout(location = 9) in vec4 inTint;

vec3 toWorld(vec3 point) { return vec4(point, 1.0) * inTransform; }

vec3 toWorldDirection(vec3 direction) { return vec4(direction, 0.0) * inTransform; }

// Stays at right angles to the surface under uneven scaling and mirroring.
vec3 toWorldNormal(vec3 normal)
{
    vec3 x = inTransform[0].xyz, y = inTransform[1].xyz, z = inTransform[2].xyz;
    return normalize(normal * mat3(cross(y, z), cross(z, x), cross(x, y))) * sign(dot(cross(x, y), z));
}

vec4 toClip(vec3 world) { return ViewProjection * vec4(world, 1.0); }

// Where a point on or near the track is drawn.
vec3 risen(vec3 world)
{
    return world + vec3(0.0, _TrackRise.z * smoothstep(_TrackRise.x, _TrackRise.y, distance(world, CameraPosition)), 0.0);
}

// For skies: puts the vertex on the far plane and returns the direction in which it is seen.
vec3 placeOnSky()
{
    gl_Position = vec4(inPosition.xy, 1.0, 1.0);
    vec2 slope = inPosition.xy * CameraSlope;
    return CameraForward + CameraRight * slope.x + CameraUp * slope.y;
}

#fragment
out vec4 outColor;
