// Every part of the interface is a rounded box, so its edges come from a distance and are smooth at any size.
in vec4 place;      // in the picture; from the middle of the box
in vec4 tint;       // multiplied by its opacity
flat in vec4 shape; // half width, half height, corner radius, line width
flat in vec4 style; // 1 / edge width, kind of picture, start and sweep of a slice in turns
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 maskBox;
uniform vec4 maskCorner;

const float PREMULTIPLIED = 1.0;
const float TURN = 6.2831853;

float outsideBy(vec2 point, vec2 halfSize, float radius)
{
    vec2 corner = abs(point) - halfSize + radius;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
}

void main()
{
    pixel = tint;
#ifdef PICTURES
    if (style.y >= PREMULTIPLIED)
    {
        vec4 texel = textureLod(picture, place.xy, 0.0);
        pixel *= style.y > PREMULTIPLIED ? vec4(texel.rgb, 1.0) * texel.a : texel;
    }
#endif

#ifdef EDGES
    float outside = outsideBy(place.zw, shape.xy, shape.z);
    outside = max(outside, -outside - shape.w);
    pixel *= smoothstep(-0.5, 0.5, -outside * style.x);

    // A grain of less than one colour step keeps wide glows free of bands.
    float grain = fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.0671106, 0.0058372)))) - 0.5;
    pixel.rgb += grain * min(pixel.a * 50.0, 1.0) / 200.0;
#endif

#ifdef CUTS
    if (style.w < 1.0)
    {
        float fromMiddle = abs(fract(atan(place.z, place.w) / TURN - style.z - style.w / 2.0 + 0.5) - 0.5);
        pixel *= clamp((style.w / 2.0 - fromMiddle) * TURN * length(place.zw) * style.x + 0.5, 0.0, 1.0);
    }
    pixel *= clamp(0.5 - outsideBy(gl_FragCoord.xy - maskBox.xy, maskBox.zw, maskCorner.x), 0.0, 1.0);
#endif
}
