// A picture drawn away from the window, copied pixel for pixel onto part of another framebuffer. Variant: SAMPLES, for
// a multisampled picture, whose samples are averaged as they are copied.
uniform vec4 copy;
#define ORIGIN copy.xy
#define SAMPLE_COUNT int(copy.z)

#ifdef VERTEX
void main() {
  gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0, 0.0, 1.0);
}

#else
#ifdef SAMPLES
uniform sampler2DMS picture;
#else
uniform sampler2D picture;
#endif
out vec4 pixel;

void main() {
  ivec2 at = ivec2(gl_FragCoord.xy - ORIGIN);
#ifdef SAMPLES
  pixel = vec4(0.0);
  for (int i = 0; i < SAMPLE_COUNT; i++) pixel += texelFetch(picture, at, i);
  pixel /= float(SAMPLE_COUNT);
#else
  pixel = texelFetch(picture, at, 0);
#endif
}
#endif
