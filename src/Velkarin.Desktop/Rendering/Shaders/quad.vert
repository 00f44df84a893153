layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexTint;
layout(location = 3) in vec4 vertexStyle;

uniform mat4 viewProjection;

out vec2 uv;
out vec4 tint;
out vec4 style;

void main()
{
    uv = vertexUv;
    tint = vertexTint;
    style = vertexStyle;
    gl_Position = viewProjection * vec4(vertexPosition, 1);
}
