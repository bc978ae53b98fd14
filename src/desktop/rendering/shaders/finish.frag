// Puts the scene on the screen.
in vec2 place;
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2D bloom;

// xy: one texel of the scene, z: the strength of the bloom.
uniform vec4 texel;

#ifdef SMOOTH_EDGES
float brightness(ivec2 at) { return dot(texelFetch(picture, at, 0).rgb, vec3(0.3, 0.55, 0.15)); }

// Finds the way that an edge runs from the four diagonal neighbours, and blurs along it.
vec3 scene()
{
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 low = max(ivec2(gl_FragCoord.xy) - 1, 0);
    ivec2 high = min(ivec2(gl_FragCoord.xy) + 1, last);
    float rising = brightness(high) - brightness(low);
    float falling = brightness(ivec2(high.x, low.y)) - brightness(ivec2(low.x, high.y));

    vec2 along = vec2(falling - rising, falling + rising);
    float contrast = max(abs(along.x), abs(along.y));
    vec2 reach = along / (contrast + 0.001) * smoothstep(0.03, 0.14, contrast) * 0.7 * texel.xy;
    return (texture(picture, place + reach).rgb + texture(picture, place - reach).rgb) / 2.0;
}
#else
vec3 scene() { return texture(picture, place).rgb; }
#endif

void main()
{
    vec3 color = scene();
#ifdef BLOOM
    color += texture(bloom, place).rgb * texel.z * (1.0 - color);
#endif
    vec2 offCentre = place - 0.5;
    float corner = dot(offCentre, offCentre) * 2.0;
    pixel = vec4(color * (1.0 - 0.16 * corner * corner), 1.0);
}
