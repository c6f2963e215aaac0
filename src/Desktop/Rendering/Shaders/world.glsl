// Two-tone shading. Variants: SHADOWS, LAMPS, TEXTURED; HULL draws the outline, DEPTH the shadow map.
uniform mat4 world;
uniform mat4 viewProjection;
uniform mat4 sunProjection;
uniform vec4 sunDirection; // w: the size of a shadow texel in metres
uniform vec4 sun;
uniform vec4 shade;
uniform vec4 tint;
uniform vec4 ink; // w: the outline's width at a depth of one metre
uniform vec4 uvTransform;
uniform vec4 options; // x: unlit

#ifdef VERTEX
#define SHARED out
#else
#define SHARED in
#endif
#ifndef DEPTH
SHARED vec4 color;
#ifndef HULL
SHARED vec3 normal;
#endif
#endif
#ifdef SHADOWS
SHARED vec3 inShadowMap;
#endif
#ifdef LAMPS
SHARED vec3 place;
#endif
#ifdef TEXTURED
SHARED vec2 uv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec3 vertexHull;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec2 vertexUv;

void main() {
  vec4 position = world * vec4(vertexPosition, 1.0);
  gl_Position = viewProjection * position;
#if defined(HULL)
  position.xyz += normalize(mat3(world) * vertexHull + 1e-6) * ink.w * gl_Position.w;
  gl_Position = viewProjection * position;
  color = vec4(mix(vertexColor.rgb * 0.45, ink.rgb, 0.7) * tint.rgb, 1.0);
#elif !defined(DEPTH)
  normal = normalize(mat3(world) * vertexNormal + 1e-6);
  color = vec4(vertexColor.rgb * tint.rgb, max(vertexColor.a, options.x));
#endif
#ifdef SHADOWS
  inShadowMap = (sunProjection * vec4(position.xyz + normal * sunDirection.w * 2.0, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef LAMPS
  place = position.xyz;
#endif
#ifdef TEXTURED
  uv = vertexUv * uvTransform.zw + uvTransform.xy;
#endif
}

#elif defined(DEPTH)
void main() {}

#elif defined(HULL)
out vec4 pixel;
void main() { pixel = color; }

#else
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 lamps[6]; // pairs of (place, range) and colour
out vec4 pixel;

void main() {
  float lit = clamp(dot(normal, -sunDirection.xyz) * 14.0 - 0.6, 0.0, 1.0);
#ifdef SHADOWS
  lit *= smoothstep(0.2, 0.8, texture(shadowMap, inShadowMap));
#endif
  // A touch of sky light keeps neighbouring faces of one tone apart.
  vec3 light = mix(shade.rgb, sun.rgb, lit) * (0.965 + 0.04 * normal.y - 0.025 * abs(normal.x));
#ifdef LAMPS
  for (int i = 0; i < 6; i += 2) {
    vec3 toLamp = lamps[i].xyz - place;
    float away = length(toLamp);
    float near = clamp(1.0 - away / lamps[i].w, 0.0, 1.0);
    light += lamps[i + 1].rgb * near * near * (0.45 + 0.55 * clamp(dot(normal, toLamp) / away * 8.0, 0.0, 1.0));
  }
  light = min(light, 1.12);
#endif
  pixel = vec4(color.rgb * mix(light, vec3(1.0), color.a), 1.0) * tint.a;
#ifdef TEXTURED
  pixel *= texture(picture, uv);
#endif
}
#endif
