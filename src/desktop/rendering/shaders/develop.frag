// Turns a drawn view into a picture like any other: top row first, and colours not multiplied by their alpha.
in vec2 place;
out vec4 pixel;

uniform sampler2D picture;

void main()
{
    vec4 texel = texture(picture, vec2(place.x, 1.0 - place.y));
    pixel = vec4(texel.rgb / max(texel.a, 0.004), texel.a);
}
