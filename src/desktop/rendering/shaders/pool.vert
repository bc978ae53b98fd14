#include view.glsl
layout(location = 0) in vec4 lampPlace;
layout(location = 1) in vec4 lampColor;
layout(location = 2) in vec4 lampAim;

out vec2 place;
flat out vec4 origin;
flat out vec4 color;
flat out vec3 aim;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    place = toPoolMap(lampPlace.xz + corner * inversesqrt(lampPlace.w));
    origin = lampPlace;
    color = lampColor;
    aim = lampAim.xyz;
    gl_Position = vec4(place, 0.0, 1.0);
}
