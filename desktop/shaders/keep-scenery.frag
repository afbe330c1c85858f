#include "samples.glsl"

uniform sampler2D depths;
uniform float depthSlack;

out vec4 result;

void main() {
  result = meanOfSamples();
  gl_FragDepth = texelFetch(depths, firstSample(), 0).r + depthSlack;
}
