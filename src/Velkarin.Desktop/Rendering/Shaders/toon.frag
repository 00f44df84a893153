in vec3 position;
in vec3 normal;
in vec4 paint;
in float gloss;

uniform sampler2DShadow shadowMap;
uniform mat4 sunViewProjection;
uniform vec3 eye, toSun, toRim, sunColour, shadeColour, rimColour, fogColour, sceneLight;
uniform vec2 fogRange;
uniform vec4 tint;
uniform vec4 focus;     // where the camera looks, and how much the ground darkens away from there
uniform vec4 lights[4]; // position and range, then colour, for each of two
uniform float marksGlow, seated, grey;

out vec4 result; // with marksGlow, alpha is 1 - glow

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

float noise(vec2 p)
{
    vec2 i = floor(p), f = smoothstep(0.0, 1.0, fract(p));
    return mix(mix(hash(i), hash(i + vec2(1, 0)), f.x), mix(hash(i + vec2(0, 1)), hash(i + 1.0), f.x), f.y);
}

float sunlight(vec3 n)
{
#if SHADOW_TAPS == 0
    return 1.0;
#else
    vec3 p = (sunViewProjection * vec4(position + n * 0.07, 1)).xyz * 0.5 + 0.5 - vec3(0, 0, 0.0012);
#if SHADOW_TAPS == 1
    float lit = textureLod(shadowMap, p, 0.0);
#else
    // A spiral that is turned per pixel, wider on the ground than on metal.
    float turn = 6.283 * fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.00584))));
    vec2 arm = vec2(cos(turn), sin(turn)) * mix(0.0034, 0.0014, step(0.01, gloss));
    float lit = 0.0;
    for (int i = 0; i < SHADOW_TAPS; i++)
    {
        arm = mat2(-0.737, 0.675, -0.675, -0.737) * arm;
        lit += textureLod(shadowMap, p + vec3(arm * sqrt((i + 0.5) / SHADOW_TAPS), 0), 0.0) / SHADOW_TAPS;
    }
#endif
    vec2 fromMiddle = abs(p.xy - 0.5);
    return mix(lit, 1.0, smoothstep(0.44, 0.5, max(fromMiddle.x, fromMiddle.y)));
#endif
}

vec3 lamp(vec4 place, vec3 colour, vec3 n)
{
    vec3 to = (place.xyz - position) / place.w;
    float near = max(1.0 - dot(to, to), 0.0);
    return colour * near * near * (dot(n, to) > 0.0 ? 0.3 : 0.08);
}

void main()
{
    vec3 n = normalize(normal), v = normalize(eye - position), albedo = paint.rgb;
    float matte = step(gloss, 0.01), front = dot(n, v);
    vec2 grain = position.xz + position.y * vec2(0.6, 1.3);
#if SHADOW_TAPS > 1
    albedo *= 1.0 + matte * (smoothstep(0.42, 0.58, noise(grain * 0.9) * 0.7 + noise(grain * 4.0) * 0.3) - 0.5) * 0.08;
#elif SHADOW_TAPS == 1
    albedo *= 1.0 + matte * (smoothstep(0.42, 0.58, noise(grain * 1.1)) - 0.5) * 0.07;
#endif

    // Two soft steps from a coloured shade up to the sun.
    float facing = dot(n, toSun), sun = sunlight(n);
    float ramp = (smoothstep(0.02, 0.14, facing) * 0.68 + smoothstep(0.48, 0.62, facing) * 0.32) * sun;
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.001));
    vec3 shade = shadeColour * (0.95 + 0.16 * n.y + 0.18 * front) * mix(vec3(1), hue, 0.35);
    vec3 colour = albedo * mix(shade, sunColour, ramp);

    // Scenery cools and darkens away from the middle, to keep the eye on the fight.
    float outskirts = focus.w * smoothstep(3.0, 12.0, length((position.xz - focus.xz) * vec2(0.85, 1.2)));
    colour *= mix(vec3(1), vec3(0.72, 0.76, 0.92), outskirts * matte * (1.0 - smoothstep(0.0, 2.5, abs(position.y))));

    // Metal: a band of reflected sky and one hard highlight.
    float sky = reflect(-v, n).y;
    colour += gloss * albedo * (smoothstep(0.1, 0.2, sky) - smoothstep(0.35, 0.9, sky)) * 0.16;
    colour += gloss * sun * smoothstep(0.972, 0.985, dot(n, normalize(toSun + v))) * 0.36;

    float rim = smoothstep(0.56, 0.78, 1.0 - front) * smoothstep(-0.1, 0.5, dot(n, toRim));
    colour += rimColour * rim * mix(0.62, 0.08, matte);

    // Feet sink into the shade, which seats a figure on the floor.
    colour *= mix(vec3(1), vec3(0.72, 0.68, 0.84), seated * (1.0 - smoothstep(0.0, 1.1, position.y)));

    float heat = max(front, 0.0);
    colour = mix(colour, paint.rgb + heat * heat * heat * 0.38, paint.a);

    float fog = 0.9 * smoothstep(fogRange.x, fogRange.y, distance(eye, position) - min(position.y, 0.0) * 1.2);
    colour = mix(colour, fogColour, sqrt(fog) * 0.5 + fog * 0.5) * sceneLight;
    colour += albedo * (lamp(lights[0], lights[1].rgb, n) + lamp(lights[2], lights[3].rgb, n));

    // A tint above 1 also whitens, or dark paint would never flash.
    colour = colour * tint.rgb + max(tint.rgb - 1.0, 0.0) * 0.12;
    colour = mix(colour, vec3(dot(colour, vec3(0.3, 0.55, 0.15))), grey);
    result = vec4(min(colour, 1.0), 1.0 - marksGlow * paint.a * (1.0 - fog)) * tint.a;
}
