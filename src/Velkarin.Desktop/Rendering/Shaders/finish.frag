in vec2 uv;

uniform sampler2D source, bloom;
uniform vec2 texel;
uniform vec4 viewport; // corner and size, as shares of the output
uniform float vignette;

out vec4 result;

vec4 scene(vec2 offset) { return textureLod(source, uv + offset * texel, 0.0); }

float brightness(vec2 offset)
{
    vec4 colour = scene(offset);
#ifdef LAYERED
    return colour.g + colour.a;
#else
    return colour.g;
#endif
}

void main()
{
#ifdef FILTERED
    // Blurs along whatever edge runs through the pixel.
    float nw = brightness(vec2(-0.5, -0.5)), ne = brightness(vec2(0.5, -0.5)), sw = brightness(vec2(-0.5, 0.5)), se = brightness(vec2(0.5, 0.5));
    vec2 edge = vec2(sw + se - nw - ne, nw + sw - ne - se);
    edge = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.08), -3.0, 3.0);
    vec4 colour = (scene(edge * 0.25) + scene(edge * -0.25)) * 0.5;
#else
    vec4 colour = scene(vec2(0));
#endif

#ifdef LAYERED
    result = colour;
#else
    vec3 glow = min(textureLod(bloom, uv, 0.0).rgb * 1.5, 1.0);
    float corner = vignette * smoothstep(0.36, 0.82, length((uv - viewport.xy) / viewport.zw - vec2(0.5, 0.54)));
    result = vec4((1.0 - (1.0 - colour.rgb) * (1.0 - glow)) * mix(vec3(1), vec3(0.52, 0.48, 0.72), corner), 1);
#endif
}
