uniform sampler2DArrayShadow shadowMaps;

// Texels by which a lookup is lifted off its surface, so that the surface does not shade itself.
#ifdef PENUMBRA
const float Lift = 2.2;
#else
const float Lift = 1.1;
#endif

float furthestAxis(vec2 place) { return max(abs(place.x - 0.5), abs(place.y - 0.5)) * 2.0; }

// The mean of four lookups, a quarter turn apart, at this many texels from the middle.
float ring(vec4 lookup, vec2 texels)
{
    vec4 along = vec4(texels, 0.0, 0.0) * shadowSizes.z;
    vec4 across = vec4(-along.y, along.x, 0.0, 0.0);
    return (texture(shadowMaps, lookup + along) + texture(shadowMaps, lookup - along)
        + texture(shadowMaps, lookup + across) + texture(shadowMaps, lookup - across)) / 4.0;
}

// 1 in the sun and 0 in the shade.
float sunShare(vec3 place, vec3 normal)
{
    vec3 near = (nearShadow * vec4(place + normal * shadowSizes.x * Lift, 1.0)).xyz;
    vec3 far = (farShadow * vec4(place + normal * shadowSizes.y * Lift, 1.0)).xyz;
    vec4 lookup = furthestAxis(near.xy) < 0.99 ? vec4(near.xy, 0.0, near.z) : vec4(far.xy, shadowSizes.w, far.z);

#ifdef PENUMBRA
    float share = (ring(lookup, vec2(0.7, 0.3)) + ring(lookup, vec2(0.8, 1.9))) / 2.0;
#else
    float share = ring(lookup, vec2(0.8, 0.35));
#endif
    return max(share, smoothstep(0.85, 1.0, furthestAxis(far.xy)));
}
