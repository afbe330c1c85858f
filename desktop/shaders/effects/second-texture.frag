#include "effect.glsl"

uniform sampler2D _SecondTex;

vec3 rework(vec3 color) {
  vec4 over = stretched(_SecondTex);
  return color * (1.0 - over.a) + over.rgb;
}
