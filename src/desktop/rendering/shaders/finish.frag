// Puts the scene on the screen.
in vec2 place;
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2D bloom;

// xy: one texel of the scene, z: the strength of the bloom.
uniform vec4 texel;

#ifdef SMOOTH_EDGES
vec3 colorAt(vec2 texels) { return texture(picture, place + texels * texel.xy).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

// Finds the way that an edge runs from the pixel's four corners, and blurs along it: further, the flatter it lies.
vec3 scene()
{
    vec4 corners = vec4(brightness(colorAt(vec2(-0.5, -0.5))), brightness(colorAt(vec2(0.5, -0.5))),
        brightness(colorAt(vec2(-0.5, 0.5))), brightness(colorAt(vec2(0.5, 0.5))));
    float darkest = min(min(corners.x, corners.y), min(corners.z, corners.w));
    float lightest = max(max(corners.x, corners.y), max(corners.z, corners.w));

    vec2 along = vec2(dot(corners, vec4(1, 1, -1, -1)), dot(corners, vec4(-1, 1, -1, 1)));
    vec2 direction = along / (length(along) + 0.0001) * smoothstep(0.01, 0.04, lightest - darkest);
    vec2 stride = clamp(direction / (min(abs(direction.x), abs(direction.y)) * 2.5 + 0.1), -2.5, 2.5);

    vec3 near = (colorAt(direction * 0.5) + colorAt(direction * -0.5)) / 2.0;
    vec3 far = near / 2.0 + (colorAt(stride) + colorAt(-stride)) / 4.0;
    return clamp(brightness(far), darkest, lightest) == brightness(far) ? far : near;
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
    pixel = vec4(color * (1.0 - 0.1 * corner * corner), 1.0);
}
