#include "blend.glsl"

vec3 blend(vec3 under, vec3 over) {
  return mix(2.0 * under * over, 1.0 - 2.0 * (1.0 - under) * (1.0 - over), step(0.5, under));
}
