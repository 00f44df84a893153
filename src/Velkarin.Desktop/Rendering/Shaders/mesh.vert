layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec3 vertexHull;  // welded normal, so that the outline does not crack on facets
layout(location = 3) in vec4 vertexPaint; // colour and glow; for a livery's paint, shade and wear in place of the colour
layout(location = 4) in vec3 vertexExtra; // gloss, joint, paint slot

uniform vec4 joints[JOINTS * 3];
uniform vec4 livery[6];
uniform mat4 viewProjection;
uniform vec2 outline; // width in clip space

// A fading body is drawn by two programs that must agree on its depth.
invariant gl_Position;

#ifndef SHADOW
out vec3 position;
out vec3 normal;
out vec4 paint;
out float gloss;

vec3 colour()
{
#if JOINTS > 1
    vec3 base = livery[int(vertexExtra.z)].rgb;
    float peak = max(max(base.r, base.g), max(base.b, 0.001));
    vec3 rich = mix(base, base * base * base / (peak * peak), vertexPaint.x);
    vec3 shaded = mix(rich, vec3(0.102, 0.059, 0.271), vertexPaint.x * 0.9);
    return vertexExtra.z > 0.5 ? mix(shaded, vec3(1, 0.992, 0.91), vertexPaint.y) : vertexPaint.rgb;
#else
    return vertexPaint.rgb;
#endif
}
#endif

void main()
{
#if JOINTS > 1
    int row = int(vertexExtra.y) * 3;
#else
    const int row = 0;
#endif
    mat3x4 joint = mat3x4(joints[row], joints[row + 1], joints[row + 2]);
    vec3 world = vec4(vertexPosition, 1) * joint;
    gl_Position = viewProjection * vec4(world, 1);

#ifndef SHADOW
    position = world;
    normal = vec4(vertexNormal, 0) * joint;
    paint = vec4(colour(), vertexPaint.a);
    gloss = vertexExtra.x;
#endif

#ifdef OUTLINE
    vec2 away = (viewProjection * vec4(vec4(vertexHull, 0) * joint, 0)).xy;
    gl_Position.xy += normalize(away / max(outline, 1e-9) + 1e-6) * outline * gl_Position.w * step(vertexPaint.a, 0.9);
#endif
}
