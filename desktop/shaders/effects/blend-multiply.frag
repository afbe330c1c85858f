#include "blend.glsl"

vec3 blend(vec3 under, vec3 over) {
  return under * over;
}
