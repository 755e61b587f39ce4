passed vec3 ray;

#ifdef VERTEX
// From the view's centre to its right edge, to its top edge, and forward.
uniform vec4 values[3];

void main()
{
    relayView();
    gl_Position = vec4(position.xy, 1.0, 1.0);
    ray = values[0].xyz * position.x + values[1].xyz * position.y + values[2].xyz;
}
#else
void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0), low = 1.0 - height;
    low *= low;
    vec3 mist = haze(direction);
    vec3 color = mix(zenith.rgb, mist, low * (0.3 + 0.7 * low));

    float toSun = 1.0 - dot(direction, sunward.xyz);
    float halo = 1.0 / (1.0 + toSun * 70.0);
    color += sunlight.rgb * (halo * 0.42 + saturate((0.0007 - toSun) * 5000.0));

    // The clouds lie on a shallow dome. Red is their thickness, green and blue its slope, alpha a veil of high wisps.
    vec4 puff = texture(picture, direction.xz / (height + 0.3) * 0.2 + eye.w * vec2(0.0011, 0.0004));
    float thick = puff.r - (0.79 - 0.5 * cloud.w);
    float lit = saturate(0.72 - dot(puff.gb - 0.5, sunward.xz * 1.1 - direction.xz * 1.5) - thick * 0.9);
    vec3 body = cloud.rgb * mix(mix(zenith.rgb, horizon.rgb, 0.6) * 0.55 + 0.36, 0.9 + 0.14 * sunlight.rgb, lit * lit * (3.0 - 2.0 * lit));
    float clear = saturate(height * 7.0 - 0.1);
    color = mix(color, cloud.rgb, puff.a * clear * min(cloud.w, 0.4) * 0.6);
    result = vec4(mix(color, mix(body + sunlight.rgb * halo * 0.3, mist, low * low * 0.6), smoothstep(0.0, 0.06, thick) * clear * 0.96), 1.0);
}
#endif
