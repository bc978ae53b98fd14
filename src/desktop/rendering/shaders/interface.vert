layout(location = 0) in vec4 position;
layout(location = 1) in vec4 coordinates;
layout(location = 2) in vec4 shapeIn;
layout(location = 3) in vec4 styleIn;
layout(location = 4) in vec4 color;

out vec4 place;
out vec4 tint;
flat out vec4 shape;
flat out vec4 style;

void main()
{
    place = coordinates;
    tint = color;
    shape = shapeIn;
    style = styleIn;
    gl_Position = position;
}
