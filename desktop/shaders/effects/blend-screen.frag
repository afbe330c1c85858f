#include "blend.glsl"

vec3 blend(vec3 under, vec3 over) {
  return 1.0 - (1.0 - under) * (1.0 - over);
}
