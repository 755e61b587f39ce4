// Meshes, particles and lines. Whatever varies slowly is worked out for each vertex, which a software renderer repays many times.
passed vec2 uv;
passed vec4 paint;
#ifndef DEPTH
passed vec4 fog;
#endif
#ifdef LIT
passed vec3 ambient;
passed vec4 shadowPlace; // xy: in texels. w: how squarely the sun falls
#endif
#if defined(GLOSS) || defined(LAMPS)
passed vec3 facing;
passed vec3 toEye;
#endif
flat passed vec2 finish; // gloss, 1 when additive

#ifdef VERTEX
// 0: colour. 1: texture offset, finish. 2: 1 when double-sided.
uniform vec4 values[3];

layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 coordinate;
layout(location = 3) in vec4 color;
#ifdef SKINNED
layout(location = 4) in float bone;
uniform mat4 matrices[24];
#else
const float bone = 0.0;
uniform mat4 matrices[1];
#endif

void main()
{
    relayView();
    finish = values[1].zw;
    mat4 model = matrices[int(bone)];
    vec4 world = model * position;
    gl_Position = toClip * world;
    uv = coordinate + values[1].xy;
    paint = color * values[0];

#ifndef DEPTH
    vec3 away = world.xyz - eye.xyz;
    float range = length(away) + 1e-5;
    float depth = saturate((range - skyLight.w) * bounceLight.w);
    fog = vec4(haze(away / range), depth * (1.5 - 0.5 * depth));
#endif

#ifdef LIT
    mat3 axes = mat3(model);
    vec3 n = normalize(axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
    if (values[2].x > 0.0 && dot(n, away) > 0.0) n = -n;

    // Walls in the shade still differ by the way they face, so that corners read.
    ambient = mix(bounceLight.rgb, skyLight.rgb, n.y * 0.42 + 0.58) * (1.0 + 0.16 * n.x - 0.07 * n.z);
#ifdef SKINNED
    // A far figure is a few pixels wide and would vanish in the shade, so figures get more light with distance.
    ambient += 0.8 * saturate((range - 5.0) / 35.0);
#endif

    // Sun shines through cloth and leaves. The shadow is looked up a little off the surface, on the sun's side.
    float square = dot(n, sunward.xyz);
    float through = values[2].x * step(square, 0.0);
    vec3 lift = n * (1.0 - 2.0 * through) * (1.9 - 1.3 * abs(square)) + sunward.xyz * 0.3;
    shadowPlace = vec4((toShadow * vec4(world.xyz + lift * sunward.w, 1.0)).xyz, square * (1.0 - 1.5 * through));
    shadowPlace.xy /= sunlight.w;
#endif

#if defined(GLOSS) || defined(LAMPS)
    facing = n;
    toEye = -away;
#endif
}
#else
uniform sampler2DShadow shadowMap;

#ifdef LIT
float sunShare()
{
    // Four smooth taps add up to a tent three texels wide.
    float depth = min(shadowPlace.z, 1.0);
    vec2 texel = shadowPlace.xy + 0.5;
#ifdef SOFTWARE
    // Each pixel of a block of four takes one tap, and they pool them through their derivatives.
    // Where texels are smaller than such a block, each keeps a single tap of its own.
    vec2 inward = 1.0 - 2.0 * fract(gl_FragCoord.xy * 0.5);
    vec2 right = dFdx(texel), up = dFdy(texel), stride = abs(right) + abs(up);
    texel += right * inward.x + up * inward.y;
    vec2 part = fract(texel), weight = 2.0 + inward * (2.0 - 4.0 * part);
    vec2 tap = texel - part - 0.5 + (1.0 + inward * (2.0 - 2.0 * part)) / weight - 2.0 * inward;
    float pooled = saturate(2.0 - 1.6 * max(stride.x, stride.y));
    float own = texture(shadowMap, vec3(mix(shadowPlace.xy, tap, pooled) * sunlight.w, depth));
    float sum = own * weight.x * weight.y;
    sum += dFdx(sum) * inward.x;
    sum += dFdy(sum) * inward.y;
    return mix(own, sum * 0.25, pooled);
#else
    vec2 part = fract(texel), low = 3.0 - 2.0 * part, high = 1.0 + 2.0 * part, corner = texel - part - 0.5;
    vec2 a = (corner + (2.0 - part) / low - 1.0) * sunlight.w, b = (corner + part / high + 1.0) * sunlight.w;
    return (low.y * (low.x * texture(shadowMap, vec3(a, depth)) + high.x * texture(shadowMap, vec3(b.x, a.y, depth)))
        + high.y * (low.x * texture(shadowMap, vec3(a.x, b.y, depth)) + high.x * texture(shadowMap, vec3(b, depth)))) / 16.0;
#endif
}

vec3 shade(vec3 albedo)
{
#ifdef SUNLESS
    const vec3 sun = vec3(0.0);
#else
    float square = saturate(shadowPlace.w);
    vec3 sun = sunlight.rgb * (sunShare() * square * (1.45 - 0.45 * square));
#endif
    vec3 light = ambient + sun;

#if defined(GLOSS) || defined(LAMPS)
    vec3 n = normalize(facing);
#endif
#ifdef LAMPS
    for (int i = 0; i < 4; i++)
    {
        vec3 toLamp = lampPlace[i].xyz + toEye;
        float range2 = dot(toLamp, toLamp) + 1e-4;
        float reach = saturate(1.0 - range2 * lampPlace[i].w);
        light += lampLight[i].rgb * (reach * reach * reach * saturate(dot(n, toLamp) * inversesqrt(range2) * 0.8 + 0.2));
    }
#endif
    light *= albedo * albedo;

#ifdef GLOSS
    float gloss = finish.x;
    vec3 v = normalize(toEye);
    float head = saturate(dot(n, v)), rim = (1.0 - head) * (1.0 - head);
    float peak = saturate(dot(n, normalize(v + sunward.xyz))), tight = 6.0 + 110.0 * gloss * gloss;
    float highlight = peak / (tight - tight * peak + peak);
    float up = 2.0 * head * n.y - v.y;
    vec3 mirrored = mix(mix(horizon.rgb, zenith.rgb, saturate(up * 1.2)), bounceLight.rgb, saturate(-up * 5.0));
    vec3 tint = albedo * 0.75 + 0.25;
    light = mix(light, mirrored * mirrored * tint, gloss * (0.11 + 0.5 * rim * rim)) + sun * tint * (highlight * highlight * gloss * 1.3);
#endif

    // Bright tones roll off towards white rather than clip.
    vec3 shown = sqrt(max(light, 0.0));
    vec3 over = max(shown - 0.82, 0.0);
    return shown - over * over / (over + 0.2);
}
#endif

void main()
{
    vec4 color = paint;
#ifdef TEXTURED
    color *= texture(picture, uv);
#endif
#ifdef CUTOUT
    if (color.a < 0.5) discard;
#endif
#ifndef DEPTH
#ifdef LIT
    color.rgb = shade(color.rgb);
#endif
#ifdef BLENDED
    float covers = 1.0 - finish.y;
    result = vec4(mix(color.rgb, fog.rgb * covers, fog.a), covers) * color.a;
#else
    result = vec4(mix(color.rgb, fog.rgb, fog.a), 1.0);
#endif
#endif
}
#endif
