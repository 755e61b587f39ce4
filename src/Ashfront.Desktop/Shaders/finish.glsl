// Smooths edges, and grades the picture.
passed vec2 uv;

// 0: a texel's size, saturation, vignette. 1: dark tones, contrast. 2: light tones.
uniform vec4 values[3];

#ifdef VERTEX
void main()
{
    gl_Position = position;
    uv = position.xy * 0.5 + 0.5;
}
#else
const vec3 brightness = vec3(0.3, 0.59, 0.11);

#ifdef SMOOTH
// Finds the direction of an edge from four diagonal neighbours and blurs along it, never across.
vec4 smoothed()
{
    vec2 texel = values[0].xy;
    vec4 a = texture(picture, uv + texel * vec2(-0.5, -0.5)), b = texture(picture, uv + texel * vec2(0.5, -0.5));
    vec4 c = texture(picture, uv + texel * vec2(-0.5, 0.5)), d = texture(picture, uv + texel * vec2(0.5, 0.5));
    float rising = dot(d.rgb - a.rgb, brightness), falling = dot(c.rgb - b.rgb, brightness);
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 size = abs(along);
    float edge = max(size.x, size.y);
    along *= texel * (clamp(edge / (min(size.x, size.y) * 3.0 + 0.004), 0.45, 1.6) * saturate(edge * 22.0 - 0.6) / (edge + 1e-5));
    return (texture(picture, uv + along) + texture(picture, uv - along)) * 0.5;
}
#endif

void main()
{
#ifdef SMOOTH
    vec4 color = smoothed();
#else
    vec4 color = texture(picture, uv);
#endif
    float level = dot(color.rgb, brightness);
    vec3 graded = mix(vec3(level), color.rgb, values[0].z) * mix(values[1].rgb, values[2].rgb, level);
    graded = (graded - 0.5) * values[1].w + 0.5;
    vec2 aside = uv - 0.5;
    float corner = dot(aside, aside) * 2.0;
    result = vec4(graded * (1.0 - values[0].w * corner * (0.4 + 0.6 * corner)), color.a);
}
#endif
