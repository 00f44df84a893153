in vec4 paint;

uniform vec4 tint;

out vec4 result;

// Ink keeps a trace of the part's own colour.
void main() { result = vec4(paint.rgb * 0.14 + vec3(0.05, 0.03, 0.11), 1) * tint.a; }
