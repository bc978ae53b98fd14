in vec2 place;
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 texel;

vec4 pair(float texels) { return texture(picture, place + texel.xy * texels) + texture(picture, place - texel.xy * texels); }

void main()
{
    pixel = texture(picture, place) * 0.18 + pair(1.45) * 0.24 + pair(3.4) * 0.115 + pair(5.4) * 0.055;
}
