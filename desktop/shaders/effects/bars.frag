#include "effect.glsl"

uniform float _ClosedVal;

vec3 rework(vec3 color) {
  float clear = min(uv.y, 1.0 - uv.y) - _ClosedVal / 2.0;
  return color * clamp(clear / fwidth(uv.y) + 0.5, 0.0, 1.0);
}
