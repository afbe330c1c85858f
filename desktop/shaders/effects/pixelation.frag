#include "effect.glsl"

uniform float _PixelSize;

vec3 rework(vec3 color) {
  if (_PixelSize <= 1.0)
    return color;

  // The grid hangs from the middle, so that shrinking blocks close in evenly from all sides.
  vec2 block = _PixelSize / screenSize;
  return textureLod(image, (floor((uv - 0.5) / block) + 0.5) * block + 0.5, 0.0).rgb;
}
