#include "effect.glsl"

uniform sampler2D _BlendTex;
uniform float _Opacity;

vec3 blend(vec3 under, vec3 over);

vec3 rework(vec3 color) {
  vec4 over = stretched(_BlendTex);
  return mix(color, min(blend(color, over.rgb / max(over.a, 1e-4)), 1.0), _Opacity * over.a);
}
