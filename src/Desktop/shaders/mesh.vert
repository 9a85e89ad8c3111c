#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 3) in vec4 paint; // Its alpha says whether the face is dyed.
uniform mat4 model, viewProjection;
uniform vec4 color, mainColor;
uniform vec3 towardsSun, ambient;
uniform float unlit, flash;
uniform vec2 sheen;    // place, width
uniform vec3 fogRange; // start, end, density
flat out vec4 lit;
out vec2 fogAndSheen;

const vec3 shade = vec3(0.71, 0.69, 0.81); // Faces turned from the sun go a little blue.

void main()
{
    gl_Position = viewProjection * model * vec4(position, 1.0);
    float sun = clamp(0.36 + dot(normalize(mat3(model) * normal), towardsSun), 0.0, 1.0);
    vec3 light = mix(mix(shade, vec3(1.04), sun) * ambient, vec3(1.0), unlit);
    vec3 albedo = paint.rgb * mix(vec3(1.0), mainColor.rgb, paint.a) * color.rgb;
    lit = vec4(mix(albedo * light, vec3(1.0), flash), color.a);
    fogAndSheen.x = (1.0 - unlit) * fogRange.z * clamp((gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    fogAndSheen.y = sheen.y > 0.0 ? (position.z + 0.5 * position.y - sheen.x) / sheen.y : 1.0;
}
