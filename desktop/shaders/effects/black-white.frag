#include "effect.glsl"

uniform float _bwBlend;

vec3 rework(vec3 color) {
  return mix(color, vec3(brightnessOf(color)), _bwBlend);
}
