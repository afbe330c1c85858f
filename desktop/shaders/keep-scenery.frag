#include "samples.glsl"

uniform sampler2DMS depths;
uniform float depthSlack;

out vec4 result;

void main() {
  result = meanOfSamples();
  gl_FragDepth = texelFetch(depths, ivec2(gl_FragCoord.xy), 0).r + depthSlack;
}
