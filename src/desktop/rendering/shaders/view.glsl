// What every shader knows of the camera and the hour. Mirrors ViewUniforms. Colours are linear.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 clipToWorld;
    mat4 nearShadow;
    mat4 farShadow;
    vec4 eye;          // w: seconds
    vec4 toLight;      // the sun or the moon; w: night, 0 to 1
    vec4 toSun;        // w: cloud cover
    vec4 lightColor;   // w: reflection strength
    vec4 glareColor;
    vec4 skyLight;
    vec4 bounceLight;
    vec4 zenith;       // w: how far up the horizon's colour reaches
    vec4 horizon;      // w: fog density
    vec4 shadowSizes;  // metres a texel near and far, one texel in picture coordinates, the far layer
    vec4 poolArea;     // centre x and z, metres to the half-way line
    vec4 groundArea;   // corner x and z, one over the side
    vec4 lampPlaces[4];   // w: one over the range squared
    vec4 lampColors[4];   // w: cosine of half the cone
    vec4 lampAims[4];
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// A gamma of 2 throughout: close to sRGB, and far cheaper without a graphics card.
vec3 toLinear(vec3 color) { return color * color; }

// Leaves the mid tones as they were painted and rolls only the highlights off.
vec3 toScreen(vec3 color)
{
    vec3 squared = color * color;
    return sqrt(color * inversesqrt(sqrt(1.0 + squared * squared)));
}

// The haze is brighter on the sun's side.
vec3 hazeColor(vec3 direction)
{
    float sunward = saturate(dot(direction, toSun.xyz) * 0.5 + 0.5);
    sunward *= sunward;
    sunward *= sunward;
    return horizon.rgb + glareColor.rgb * (sunward * sunward * 0.3);
}

vec3 skyColor(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    float wide = low * low * low;
    return mix(zenith.rgb, hazeColor(direction), wide * mix(wide * wide * wide, wide, zenith.w));
}

// How much of a lamp arrives from this far away and this far off its axis.
float lampReach(float distanceSquared, float overRangeSquared, float offAxis, float cone)
{
    float left = saturate(1.0 - distanceSquared * overRangeSquared);
    return left * left * smoothstep(cone, mix(cone, 1.0, 0.6 * step(-1.0, cone)) + 0.001, offAxis);
}

// The pool map squeezes the endless street plane into a square, with most of its texels near the camera.
vec2 toPoolMap(vec2 ground)
{
    vec2 offset = ground - poolArea.xy;
    return offset / (abs(offset) + poolArea.z);
}

vec2 fromPoolMap(vec2 place) { return poolArea.xy + place * poolArea.z / (1.0 - abs(place)); }

const float PoolScale = 4.0;
