// Boxes, sprites and glyphs, with premultiplied alpha. Lengths are in pixels.
passed vec2 uv;
passed vec4 paint;
#ifndef GLYPH
passed vec4 box;   // the point from the box's centre, and half its size
passed vec4 shape; // corner radius, border width, 1 / the edge's blur, the share swept clockwise
passed vec4 rim;
#endif

#ifdef VERTEX
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 boxIn;
layout(location = 3) in vec4 shapeIn;
layout(location = 4) in vec4 rimIn;

// 2 / the window's size.
uniform vec4 values[1];

void main()
{
    gl_Position = vec4(position.x * values[0].x - 1.0, 1.0 - position.y * values[0].y, 0.0, 1.0);
    uv = position.zw;
    paint = color;
#ifndef GLYPH
    box = boxIn;
    shape = shapeIn;
    rim = rimIn;
#endif
}
#elif defined(PLAIN)
void main() { result = paint; }
#elif defined(GLYPH)
void main() { result = paint * texture(picture, uv).r; }
#else
void main()
{
    vec2 corner = abs(box.xy) - box.zw + shape.x;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.x;
    float cover = smoothstep(0.0, 1.0, 0.5 - outside * shape.z);
    vec4 color = paint;
#ifdef SPRITE
    color *= texture(picture, uv);
#endif
    float border = saturate(outside + shape.y + 0.5) * min(shape.y * 100.0, 1.0);
    color = rim * border + color * (1.0 - rim.a * border);
#ifdef SWEPT
    float turn = fract(atan(box.x, box.y) / 6.2831853 + 1.0);
    cover *= saturate((shape.w - turn) * 6.2831853 * length(box.xy) + 0.5);
#endif
    result = color * cover;
}
#endif
