#version 330 core
in vec2 at;
in vec4 tint;
uniform sampler2D picture;
out vec4 result;

// Both are premultiplied, so a tint with no alpha adds light.
void main()
{
    result = texture(picture, at) * tint;
}
