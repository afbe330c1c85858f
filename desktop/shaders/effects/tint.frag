#include "effect.glsl"

uniform vec4 _Tint;

vec3 rework(vec3 color) {
  return color * mix(vec3(1.0), _Tint.rgb, _Tint.a);
}
