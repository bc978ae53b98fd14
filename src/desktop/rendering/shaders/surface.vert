#include view.glsl
#include placing.glsl
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 nightGlowAndGloss;

uniform vec4 tint;
uniform vec4 emissionAndGloss;

out vec4 placeAndGloss;
out vec3 facing;
out vec4 albedo;
out vec3 emission;

#ifdef PICTURED
layout(location = 4) in vec2 uv;
uniform vec4 pictureOffset;
out vec2 picturePlace;
#endif

const float GlowStrength = 1.5;
const float NightGlowStrength = 1.3;

void main()
{
    mat4 toWorld = placing();
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;

    vec3 base = toLinear(color.rgb * tint.rgb);
    placeAndGloss = vec4(world.xyz, min(1.0, nightGlowAndGloss.a + emissionAndGloss.a));
    facing = mat3(toWorld) * normalAndGlow.xyz;
    albedo = vec4(base * (1.0 - normalAndGlow.w), color.a * tint.a);
    emission = (base * normalAndGlow.w + emissionAndGloss.rgb) * GlowStrength
        + toLinear(nightGlowAndGloss.rgb) * (toLight.w * NightGlowStrength);
#ifdef UNLIT
    albedo.rgb = base + emissionAndGloss.rgb;
#endif
#ifdef PICTURED
    picturePlace = uv + pictureOffset.xy;
#endif
}
