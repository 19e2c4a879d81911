// SHADOW_TAPS is the number of shadow samples along each axis. It is a constant so that the loop unrolls.

uniform sampler2DShadow shadowMap;

in vec4 shaded;
in vec3 sunlight;
in vec3 shadowPlace;

out vec4 pixel;

void main()
{
#if SHADOW_TAPS == 0
    float sun = 1.0;
#else
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float sun = 0.0;
    for (int i = 0; i < SHADOW_TAPS * SHADOW_TAPS; i++)
    {
        vec2 offset = vec2(i % SHADOW_TAPS, i / SHADOW_TAPS) - float(SHADOW_TAPS - 1) * 0.5;
        sun += texture(shadowMap, vec3(shadowPlace.xy + offset * texel, shadowPlace.z));
    }
    sun /= float(SHADOW_TAPS * SHADOW_TAPS);
#endif

    pixel = vec4((shaded.rgb + sunlight * sun) * shaded.a, shaded.a);
}
