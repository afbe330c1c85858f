#include "effect.glsl"

uniform float _PositionX;
uniform float _PositionY;
uniform float _Size;
uniform vec4 _ScreenResolution;

vec3 rework(vec3 color) {
  vec2 pixel = uv * _ScreenResolution.xy;
  float inside = _Size - distance(pixel, vec2(_PositionX, _PositionY) * _ScreenResolution.xy);
  return color * clamp(inside / fwidth(pixel.y), 0.0, 1.0);
}
