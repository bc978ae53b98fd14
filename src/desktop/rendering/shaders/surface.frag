#include view.glsl
in vec4 placeAndGloss;
in vec3 facing;
in vec4 albedo;
in vec3 emission;
out vec4 pixel;

uniform sampler2D groundShade;
uniform sampler2D pools;

// x: 1 if see-through, y: 1 if it hides what lies behind it rather than adding to it.
uniform vec4 blending;

#ifdef PICTURED
in vec2 picturePlace;
uniform sampler2D picture;
#endif

#ifdef SHADOWS
#include shadows.glsl
#else
float sunShare(vec3 place, vec3 normal) { return 1.0; }
#endif

// A cheap stand-in for x to the power of sharpness.
float highlight(float x, float sharpness)
{
    float lobe = x / (sharpness - sharpness * x + x);
    return lobe * lobe;
}

// The sky above a band of made-up rooftops: enough for paint and glass to look as if they stood in a city.
vec3 surroundings(vec3 direction)
{
    float bearing = direction.x / (abs(direction.x) + abs(direction.z) + 0.001);
    float rooftops = 0.03 + 0.13 * abs(fract(bearing * 1.7) - 0.5) + 0.1 * abs(fract(bearing * 4.3) - 0.5);
    vec3 street = mix(bounceLight.rgb * 0.35, horizon.rgb * 0.4, saturate(1.0 + direction.y * 2.5));
    return mix(street, skyColor(direction) * 1.15, saturate((direction.y - rooftops) * 22.0));
}

#ifdef WATER
vec3 ripples(vec2 at, float range)
{
    float time = eye.w;
    at += 0.9 * sin(at.yx * vec2(0.23, 0.31) + time * 0.4);
    vec2 swell = vec2(0.8, 0.6) * cos(dot(at, vec2(0.43, 0.32)) + time * 1.1)
        + vec2(-0.5, 0.85) * cos(dot(at, vec2(-0.47, 0.79)) + time * 1.4);
    vec2 chop = vec2(0.95, -0.3) * cos(dot(at, vec2(2.1, -0.7)) + time * 2.1 + swell.y * 1.5)
        + vec2(0.2, 0.98) * cos(dot(at, vec2(0.7, 3.3)) - time * 2.6 + swell.x * 1.5);
    vec2 slope = swell * 0.04 / (1.0 + range * 0.008) + chop * 0.05 / (1.0 + range * range * 0.0006);
    return normalize(vec3(slope.x, 1.0, slope.y));
}
#endif

#ifdef LAMPS
void addLamps(vec3 place, vec3 normal, vec3 toEye, float sharpness, inout vec3 light, inout vec3 shine)
{
    vec3 pool = texture(pools, toPoolMap(place.xz + normal.xz * 0.8) * 0.5 + 0.5).rgb * PoolScale;
    light += pool * (0.8 + 0.2 * normal.y) * saturate(1.15 - abs(place.y) / 7.0);

#ifdef EXACT
    for (int i = 0; i < 4; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float squared = dot(toLamp, toLamp) + 0.0001;
        toLamp *= inversesqrt(squared);
        vec3 arriving = lampColors[i].rgb * saturate(dot(normal, toLamp))
            * lampReach(squared, lampPlaces[i].w, -dot(toLamp, lampAims[i].xyz), lampColors[i].w);
        light += arriving;
        shine += arriving * highlight(saturate(dot(normal, normalize(toLamp + toEye))), sharpness);
    }
#endif
}
#endif

void main()
{
    vec3 place = placeAndGloss.xyz;
    float gloss = placeAndGloss.w;
    vec3 toEye = eye.xyz - place;
    float range = length(toEye);
    toEye /= range;

    vec4 base = albedo;
    vec3 glow = emission;
#ifdef PICTURED
    vec4 texel = texture(picture, picturePlace, -0.9);
    base *= vec4(toLinear(texel.rgb), texel.a);
    glow *= toLinear(texel.rgb);
#endif
    float cover = mix(1.0, base.a, blending.x);

#ifdef UNLIT
    vec3 color = base.rgb;
#else
#ifdef WATER
    vec3 normal = ripples(place.xz, range);
    gloss = 1.0;
#else
    vec3 normal = normalize(gl_FrontFacing ? facing : -facing);
#endif
    vec2 ground = texture(groundShade, (place.xz + normal.xz * 0.7 - groundArea.xy) * groundArea.z).rg;
    float openness = mix(ground.r, 1.0, saturate(place.y / 7.0));
    base.rgb *= mix(1.0, ground.g * 2.0, saturate(normal.y) * saturate(1.5 - place.y * 4.0));

    // Shade keeps some shape: walls that look away from the sun get less of the bright part of the sky.
    float sunward = dot(normal, toLight.xyz);
    vec3 sun = lightColor.rgb * (saturate(sunward * (1.35 - 0.35 * sunward)) * sunShare(place, normal));
    vec3 ambient = mix(bounceLight.rgb, skyLight.rgb, normal.y * 0.45 + 0.55) * (1.0 + 0.14 * sunward + 0.08 * abs(normal.x));
    vec3 light = sun * (0.8 + 0.2 * openness) + ambient * openness;

    float sharpness = 6.0 + 330.0 * gloss * gloss * gloss;
    vec3 shine = sun * highlight(saturate(dot(normal, normalize(toLight.xyz + toEye))), sharpness);
#ifdef LAMPS
    addLamps(place, normal, toEye, sharpness, light, shine);
#endif

    float grazing = 1.0 - saturate(dot(normal, toEye));
    float facingShare = 0.12 + 0.1 * saturate(gloss * 4.0 - 3.0);
    float mirrored = gloss * gloss * mix(facingShare, 0.75, grazing * grazing * grazing * grazing);
    vec3 bounced = reflect(-toEye, normal);
#ifdef WATER
    vec3 mirror = skyColor(vec3(bounced.x, abs(bounced.y) + 0.02, bounced.z));
    float lean = dot(normal.xz, toEye.xz);
    base.rgb = mix(base.rgb * (0.72 - 2.0 * lean), vec3(0.55, 0.75, 0.8), 0.3 * smoothstep(0.075, 0.095, -lean));
    mirrored *= 0.85;
#else
    vec3 mirror = surroundings(bounced);
#endif
    vec3 color = mix(base.rgb * light, mirror * lightColor.w, mirrored) + shine * (gloss * gloss * 2.2) + glow;
    cover = saturate(cover + mirrored * 0.6 * blending.y);
#endif

    float depth = range * horizon.w;
    depth *= 0.03 + depth * (0.16 + 0.5 * depth * depth);
    color = mix(hazeColor(-toEye) * blending.y, color, 1.0 / (1.0 + depth));
    pixel = vec4(toScreen(color) * cover, cover * blending.y);
}
