#version 330 core
// A mesh in one colour: grown on the screen for its outline, or flattened on the ground for its shadow.
layout(location = 0) in vec3 position;
layout(location = 2) in vec3 outwards;
uniform mat4 modelViewProjection;
uniform float growth; // in screen units

const vec2 halfScreen = vec2(540.0, 960.0);
const float setBack = 0.0005; // Keeps shallow details, such as a target's rings, from getting scratchy rims of their own.

void main()
{
    vec4 clip = modelViewProjection * vec4(position, 1.0);
    vec4 beyond = modelViewProjection * vec4(outwards, 0.0);
    vec2 direction = (beyond.xy * clip.w - clip.xy * beyond.w) * halfScreen;
    clip.xy += direction / max(length(direction), 1e-6) * growth / halfScreen * clip.w;
    clip.z += sign(growth) * setBack;
    gl_Position = clip;
}
