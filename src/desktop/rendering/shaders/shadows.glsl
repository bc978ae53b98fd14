uniform sampler2DArrayShadow shadowMaps;

// Texels by which a lookup is lifted off its surface, so that the surface does not shade itself.
#ifdef PENUMBRA
const float Lift = 2.2;
#else
const float Lift = 1.1;
#endif

float furthestAxis(vec2 place) { return max(abs(place.x - 0.5), abs(place.y - 0.5)) * 2.0; }

// The mean of two lookups, this many texels to either side.
float pair(vec4 lookup, float x, float y)
{
    vec4 offset = vec4(x, y, 0.0, 0.0) * shadowSizes.z;
    return (texture(shadowMaps, lookup + offset) + texture(shadowMaps, lookup - offset)) / 2.0;
}

// 1 in the sun and 0 in the shade.
float sunShare(vec3 place, vec3 normal)
{
    vec3 near = (nearShadow * vec4(place + normal * shadowSizes.x * Lift, 1.0)).xyz;
    vec3 far = (farShadow * vec4(place + normal * shadowSizes.y * Lift, 1.0)).xyz;
    vec4 lookup = furthestAxis(near.xy) < 0.99 ? vec4(near.xy, 0.0, near.z) : vec4(far.xy, shadowSizes.w, far.z);

#ifdef PENUMBRA
    float share = (pair(lookup, 0.7, 0.3) + pair(lookup, -0.3, 0.7) + pair(lookup, 0.8, 1.9) + pair(lookup, -1.9, 0.8)) / 4.0;
#else
    float share = pair(lookup, 0.5, 0.5);
#endif
    return max(share, smoothstep(0.85, 1.0, furthestAxis(far.xy)));
}
