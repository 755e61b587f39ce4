// Smooths edges, and grades the picture.
passed vec2 uv;

flat passed vec4 frame; // the picture's size, saturation, vignette
flat passed vec4 darks; // w: contrast
flat passed vec3 lights;

#ifdef VERTEX
// Handed on as flat inputs, which a software renderer reads faster than uniforms.
uniform vec4 values[3];

void main()
{
    gl_Position = position;
    uv = position.xy * 0.5 + 0.5;
    frame = values[0];
    darks = values[1];
    lights = values[2].rgb;
}
#else
const vec3 brightness = vec3(0.3, 0.59, 0.11);

#ifdef SMOOTH
// Blurs along an edge, never across it. It reads whole texels, each a quarter the cost of a filtered read on a software renderer.
vec4 smoothed()
{
    ivec2 here = ivec2(uv * frame.xy), last = ivec2(frame.xy) - 1;
    vec4 middle = texelFetch(picture, here, 0);
#ifdef SOFTWARE
    // Each pixel of a block of four reads its outer neighbours, and has the inner ones from its derivatives.
    vec2 outward = step(1.0, mod(gl_FragCoord.xy, 2.0)) * 2.0 - 1.0;
    ivec2 outer = clamp(here + ivec2(outward), ivec2(0), last);
    vec4 west = texelFetch(picture, ivec2(outer.x, here.y), 0), east = middle - dFdx(middle) * outward.x;
    vec4 south = texelFetch(picture, ivec2(here.x, outer.y), 0), north = middle - dFdy(middle) * outward.y;
#else
    ivec2 low = max(here - 1, 0), high = min(here + 1, last);
    vec4 west = texelFetch(picture, ivec2(low.x, here.y), 0), east = texelFetch(picture, ivec2(high.x, here.y), 0);
    vec4 south = texelFetch(picture, ivec2(here.x, low.y), 0), north = texelFetch(picture, ivec2(here.x, high.y), 0);
#endif
    vec4 steps = abs(vec4(dot(west.rgb, brightness), dot(east.rgb, brightness), dot(south.rgb, brightness), dot(north.rgb, brightness))
        - dot(middle.rgb, brightness));
    float across = steps.x + steps.y, up = steps.z + steps.w, edge = max(across, up);

    // A nearly level or upright edge has long stairs, and needs a longer reach.
    ivec2 reach = up > across ? ivec2(2, 0) : ivec2(0, 2);
#ifdef SOFTWARE
    vec4 far = texelFetch(picture, clamp(here + reach * ivec2(outward), ivec2(0), last), 0)
        + mix(south - dFdy(south) * outward.y, west - dFdx(west) * outward.x, float(up > across));
#else
    vec4 far = texelFetch(picture, max(here - reach, 0), 0) + texelFetch(picture, min(here + reach, last), 0);
#endif
    float level = up * up / (up * up + across * across + 1e-6), straight = abs(level * 2.0 - 1.0);
    vec4 near = mix(south + north, west + east, level);
    return mix(middle, mix(near, far, straight * 0.42) * 0.5, saturate(edge * 16.0 - 0.45) * (0.58 + 0.16 * straight));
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
    vec3 graded = mix(vec3(level), color.rgb, frame.z) * mix(darks.rgb, lights, level);
    graded = (graded - 0.5) * darks.w + 0.5;
    vec2 aside = uv - 0.5;
    float corner = dot(aside, aside) * 2.0;
    result = vec4(graded * (1.0 - frame.w * corner * (0.4 + 0.6 * corner)), color.a);
}
#endif
