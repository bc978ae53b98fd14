#include view.glsl
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 uvAndClearance;
layout(location = 2) in vec4 color;

out vec3 place;
out vec4 tint;

void main()
{
    place = uvAndClearance;
    tint = color;
    gl_Position = worldToClip * vec4(position, 1.0);
}
