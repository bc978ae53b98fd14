// Red: how much of the sky a spot of street sees. Green: stains and wear, around a half.
in vec2 place;
out vec4 pixel;

uniform sampler2DArray heights;
uniform sampler2D noise;

// x: metres across the map, y: the height at depth 0, z: metres from depth 0 to depth 1.
uniform vec4 area;

const int Taps = 20;
const float GoldenAngle = 2.39996;
const float ReachMetres = 5.0;

void main()
{
    float hidden = 0.0;
    for (int i = 0; i < Taps; i++)
    {
        float share = (float(i) + 1.0) / float(Taps);
        float metres = ReachMetres * share * sqrt(share);
        vec2 way = vec2(cos(float(i) * GoldenAngle), sin(float(i) * GoldenAngle));
        float height = max(0.0, area.y - texture(heights, vec3(place + way * metres / area.x, 0.0)).r * area.z - 0.3);
        hidden += height / (height + metres + 0.5);
    }

    vec2 world = place * area.x;
    float wear = texture(noise, world / 83.0).r + texture(noise, world / 47.0).g - 1.0;
    float inside = step(max(abs(place.x - 0.5), abs(place.y - 0.5)), 0.498);
    pixel = vec4(1.0 - inside * min(0.42, 0.7 * hidden / float(Taps)), 0.5 + inside * wear * 0.16, 0.0, 1.0);
}
