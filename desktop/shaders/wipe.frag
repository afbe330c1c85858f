uniform sampler2D colors;
uniform sampler2D depths;

out vec4 result;

void main() {
  ivec2 pixel = ivec2(gl_FragCoord.xy) / 2;
  result = texelFetch(colors, pixel, 0);
  gl_FragDepth = texelFetch(depths, pixel, 0).r;
}
