in vec2 uv;

uniform sampler2D source;
uniform vec2 stride;
uniform float onlyGlow;

out vec4 result;

vec3 tap(float offset)
{
    vec4 texel = textureLod(source, uv + stride * offset, 0.0);
    return mix(texel.rgb, texel.rgb * texel.rgb * (1.0 - texel.a), onlyGlow);
}

// A bell of nine texels, read as five by sampling between them.
void main() { result = vec4(tap(0.0) * 0.204 + (tap(-1.41) + tap(1.41)) * 0.304 + (tap(-3.29) + tap(3.29)) * 0.094, 1); }
