#include "effect.glsl"

uniform float _BrightnessAmount;
uniform float _SaturationAmount;
uniform float _ContrastAmount;

vec3 rework(vec3 color) {
  vec3 bright = color * _BrightnessAmount;
  vec3 saturated = mix(vec3(brightnessOf(bright)), bright, _SaturationAmount);
  return mix(vec3(0.5), saturated, _ContrastAmount);
}
