in vec2 uv;
in vec4 tint;
in vec4 style; // a glyph's edge and sharpness (negative for a grey sprite), the place in a shine, its brightness

uniform sampler2D sheet;

out vec4 result;

void main()
{
    vec4 texel = textureLod(sheet, uv, 0.0);
#ifdef STYLED
    float ink = clamp((texel.a - style.x) * style.y + 0.5, 0.0, 1.0);
    vec4 colour = style.y > 0.0 ? ink * clamp(tint, 0.0, 1.0) : texel * tint;
    if (style.y < 0.0)
        colour.rgb = dot(colour.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.9, 0.92, 1.04);
    result = vec4(colour.rgb + colour.a * style.w * clamp(2.0 - 2.0 * abs(style.z), 0.0, 1.0), colour.a);
#else
    result = texel * tint;
#endif
}
