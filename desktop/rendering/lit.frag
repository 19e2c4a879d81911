#version 330 core

uniform sampler2DShadow shadowMap;
uniform int shadowTaps; // along each axis; 0 for no shadows

in vec4 shaded;
in vec3 sunlight;
in vec3 shadowPlace;

out vec4 pixel;

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float hidden = 0.0;
    for (int i = 0; i < shadowTaps * shadowTaps; i++)
    {
        vec2 offset = vec2(i % shadowTaps, i / shadowTaps) - float(shadowTaps - 1) * 0.5;
        hidden += 1.0 - texture(shadowMap, vec3(shadowPlace.xy + offset * texel, shadowPlace.z));
    }

    float sun = 1.0 - hidden / max(float(shadowTaps * shadowTaps), 1.0);
    pixel = vec4((shaded.rgb + sunlight * sun) * shaded.a, shaded.a);
}
