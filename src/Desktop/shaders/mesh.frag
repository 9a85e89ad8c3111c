#version 330 core
flat in vec4 lit;
in vec2 fogAndSheen;
uniform vec3 fogColor;
out vec4 result;

void main()
{
    vec3 shiny = lit.rgb + 0.45 * max(0.0, 1.0 - abs(fogAndSheen.y));
    result = vec4(mix(shiny, fogColor, fogAndSheen.x) * lit.a, lit.a);
}
