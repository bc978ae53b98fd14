uniform sampler2DArrayShadow shadowMaps;

float furthestAxis(vec2 place) { return max(abs(place.x - 0.5), abs(place.y - 0.5)) * 2.0; }

// 1 in the sun and 0 in the shade.
float sunShare(vec3 place, vec3 normal)
{
    vec3 near = (nearShadow * vec4(place + normal * shadowSizes.x * 1.5, 1.0)).xyz;
    vec3 far = (farShadow * vec4(place + normal * shadowSizes.y * 1.5, 1.0)).xyz;
    vec4 lookup = furthestAxis(near.xy) < 0.99 ? vec4(near.xy, 0.0, near.z) : vec4(far.xy, shadowSizes.w, far.z);

#ifdef PENUMBRA
    vec4 along = vec4(1.1, 0.4, 0.0, 0.0) * shadowSizes.z;
    vec4 across = vec4(-0.4, 1.1, 0.0, 0.0) * shadowSizes.z;
    float share = (texture(shadowMaps, lookup + along) + texture(shadowMaps, lookup - along)
        + texture(shadowMaps, lookup + across) + texture(shadowMaps, lookup - across)) / 4.0;
#else
    float share = texture(shadowMaps, lookup);
#endif
    return max(share, smoothstep(0.85, 1.0, furthestAxis(far.xy)));
}
