// Faces are flat, so all light is summed up here; only the sun's shadow is left to the pixels.

const int MaxLamps = 16;

uniform mat4 viewProjection;
uniform mat4 shadowProjection;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 ambient;
uniform vec3 bounce;
uniform vec3 fogColor;
uniform vec2 fogRange;
uniform int lampCount;
uniform vec4 lampPlaces[MaxLamps]; // position and range
uniform vec4 lampColors[MaxLamps];

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

out vec4 shaded;
out vec3 sunlight;
out vec3 shadowPlace;

void main()
{
    vec3 light = mix(bounce, ambient, normal.y * 0.5 + 0.5);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - position;
        float reach = max(1.0 - length(toLamp) / lampPlaces[i].w, 0.0);
        float facing = max(dot(normal, normalize(toLamp)) * 0.7 + 0.3, 0.0);
        light += lampColors[i].rgb * reach * reach * facing;
    }

    float fog = clamp((distance(position, eye) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0) * (1.0 - glow);
    shaded = vec4(mix(color.rgb * mix(light, vec3(1.0), glow), fogColor, fog), color.a);
    sunlight = color.rgb * sunColor * max(dot(normal, toSun), 0.0) * (1.0 - glow) * (1.0 - fog);

    // Stepping off the face keeps it from shadowing itself.
    shadowPlace = (shadowProjection * vec4(position + normal * 0.06, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = viewProjection * vec4(position, 1.0);
}
