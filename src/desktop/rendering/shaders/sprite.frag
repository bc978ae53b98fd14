// The tint comes multiplied by its opacity; with an alpha of 0 it adds light, so smoke and fire share one draw.
in vec3 place;
in vec4 tint;
out vec4 pixel;

uniform sampler2D picture;

void main()
{
    vec4 texel = texture(picture, place.xy);
    pixel = vec4(texel.rgb, 1.0) * (texel.a * clamp(place.z, 0.0, 1.0)) * tint;
}
