#include view.glsl
in vec2 place;
flat in vec4 origin;
flat in vec4 color;
flat in vec3 aim;
out vec4 pixel;

void main()
{
    vec2 ground = fromPoolMap(place);
    vec3 ray = vec3(ground.x, 0.0, ground.y) - origin.xyz;
    float squared = dot(ray, ray) + 0.0001;
    ray *= inversesqrt(squared);

    // Headlights only graze the road, yet should light it well.
    float slant = 0.6 + 0.4 * abs(ray.y);
    pixel = vec4(color.rgb * (lampReach(squared, origin.w, dot(ray, aim), color.w) * slant / PoolScale), 0.0);
}
