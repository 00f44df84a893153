in vec3 position;
in vec3 normal;
in vec4 paint;

uniform vec4 tint;
uniform vec3 eye;
uniform float cover, bubble;

out vec4 result;

void main()
{
    float edge = 1.0 - abs(dot(normalize(normal), normalize(eye - position)));
    float opacity = tint.a * mix(1.0, 0.18 + 0.82 * smoothstep(0.3, 0.85, edge), bubble);
    vec3 colour = paint.rgb * tint.rgb + bubble * smoothstep(0.7, 0.95, edge) * 0.5;
    result = vec4(colour, cover * (1.0 - 0.3 * bubble)) * opacity;
}
