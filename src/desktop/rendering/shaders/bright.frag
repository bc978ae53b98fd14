// Shrinks the scene to a quarter and keeps what is bright enough to bleed.
in vec2 place;
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 texel;

vec3 bright(vec2 offset)
{
    vec3 color = texture(picture, place + offset * texel.xy).rgb;
    return color * smoothstep(0.6, 1.0, max(color.r, max(color.g, color.b)));
}

void main()
{
    pixel = vec4((bright(vec2(-1, -1)) + bright(vec2(1, -1)) + bright(vec2(-1, 1)) + bright(vec2(1, 1))) / 4.0, 1.0);
}
