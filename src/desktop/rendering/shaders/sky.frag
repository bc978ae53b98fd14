#include view.glsl
in vec2 place;
out vec4 pixel;

uniform sampler2D noise;

float stars(vec3 direction)
{
    vec2 at = direction.xz / (1.0 + abs(direction.y)) * 70.0;
    vec3 chance = fract(floor(at).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float spot = saturate(1.0 - length(fract(at) - 0.2 - 0.6 * chance.xy) * 9.0);
    return spot * saturate(chance.z * 5.0 - 3.9) * saturate(direction.y * 4.0);
}

float disc(vec3 direction, vec3 centre, float radius) { return saturate((radius - distance(direction, centre)) * 500.0); }

vec3 heavens(vec3 direction)
{
    float offSun = distance(direction, toSun.xyz);
    float offMoon = distance(direction, -toSun.xyz);
    float moon = disc(direction, -toSun.xyz, 0.03) * (1.0 - 0.93 * disc(direction, vec3(0.012, 0.006, 0.008) - toSun.xyz, 0.028));
    vec3 byDay = glareColor.rgb * (disc(direction, toSun.xyz, 0.028) * 12.0 + 1.0 / (0.6 + offSun * offSun * 130.0));
    vec3 byNight = vec3(0.8, 0.88, 1.0) * (moon * 1.6 + stars(direction) * 1.4 + 0.05 / (1.0 + offMoon * offMoon * 150.0));
    return (byDay + byNight * toLight.w * smoothstep(0.0, 0.2, -toSun.y)) * saturate(direction.y * 30.0);
}

vec3 withClouds(vec3 color, vec3 direction)
{
    vec2 at = direction.xz / (abs(direction.y) + 0.22) * 0.24 + eye.w * vec2(0.0011, 0.0004);
    vec2 density = texture(noise, at).rg;
    float sunward = texture(noise, at + normalize(toLight.xz + direction.xz * -0.8 + 0.001) * 0.02).r;

    float edge = 0.76 - 0.36 * toSun.w;
    float body = density.r + (density.g - 0.5) * 0.09 - edge;
    float lit = saturate(0.72 + (density.r - sunward) * 3.5 - body * 1.2);
    vec3 shade = mix(horizon.rgb, zenith.rgb, 0.3) * 0.95;
    vec3 cloud = mix(shade, horizon.rgb * 0.75 + glareColor.rgb * 0.8 + lightColor.rgb * 0.1, lit);
    return mix(color, cloud, smoothstep(0.0, 0.06, body) * smoothstep(0.015, 0.2, direction.y) * 0.94);
}

void main()
{
    vec4 ahead = clipToWorld * vec4(place * 2.0 - 1.0, 0.0, 1.0);
    vec3 direction = normalize(ahead.xyz);
    vec3 color = withClouds(skyColor(direction) + heavens(direction), direction);

    // Half a step of noise hides the bands in a slow gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(toScreen(color) + dither / 255.0, 1.0);
}
