// Copies patches of one depth map into another.
#ifdef VERTEX
void main() { gl_Position = position; }
#else
void main() { gl_FragDepth = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).r; }
#endif
