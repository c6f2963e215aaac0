// One rounded rectangle. Variants: PICTURE, ROUND (corners, border or softness), MASK. Colours are premultiplied.
uniform mat4 canvasToClip;
uniform vec4 quad[8];
#define RECT quad[0]
#define TURN quad[1]
#define SHIFT quad[2].xy
#define FLIP quad[2].z
#define GREY quad[2].w
#define FILL quad[3]
#define BORDER quad[4]
#define RADIUS quad[5].x
#define BORDER_WIDTH quad[5].y
#define FEATHER quad[5].z
#define MASK_RECT quad[6]
#define MASK_RADIUS quad[7].x
#define MASK_SIDE quad[7].y

#ifdef VERTEX
out vec2 local;
out vec2 onCanvas;

void main() {
  vec2 margin = vec2(0.0);
#ifdef ROUND
  margin = vec2(FEATHER);
#endif
  local = mix(-margin, RECT.zw + margin, vec2(gl_VertexID & 1, gl_VertexID >> 1));
  onCanvas = mat2(TURN) * (RECT.xy + local) + SHIFT;
  gl_Position = canvasToClip * vec4(onCanvas, 0.0, 1.0);
}

#else
uniform sampler2D picture;
in vec2 local;
in vec2 onCanvas;
out vec4 pixel;

float beyond(vec2 point, vec2 size, float radius) {
  vec2 corner = abs(point - size * 0.5) - size * 0.5 + radius;
  return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
}

void main() {
  pixel = FILL;
#ifdef PICTURE
  vec2 uv = local / RECT.zw;
  pixel *= texture(picture, vec2(uv.x, abs(FLIP - uv.y)), -0.4);
#endif
#ifdef ROUND
  float edge = beyond(local, RECT.zw, RADIUS);
  if (BORDER_WIDTH > 0.0) pixel = mix(pixel, BORDER, clamp((edge + BORDER_WIDTH) / FEATHER + 0.5, 0.0, 1.0));
  pixel *= clamp(0.5 - edge / FEATHER, 0.0, 1.0);
#endif
#ifdef MASK
  pixel *= clamp(0.5 - MASK_SIDE * beyond(onCanvas - MASK_RECT.xy, MASK_RECT.zw, MASK_RADIUS), 0.0, 1.0);
#endif
  vec3 washedOut = dot(pixel.rgb, vec3(0.17, 0.33, 0.06)) + vec3(0.36, 0.35, 0.38) * pixel.a;
  pixel.rgb = mix(pixel.rgb, washedOut, GREY);
}
#endif
