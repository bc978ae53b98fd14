#include placing.glsl
uniform mat4 worldToMap;

void main()
{
    gl_Position = worldToMap * (placing() * vec4(position, 1.0));
}
