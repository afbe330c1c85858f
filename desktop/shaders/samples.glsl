uniform sampler2D colors;

ivec2 firstSample() {
  return ivec2(gl_FragCoord.xy) * 2;
}

vec4 meanOfSamples() {
  ivec2 first = firstSample();
  return (texelFetch(colors, first, 0) + texelFetch(colors, first + ivec2(1, 0), 0)
    + texelFetch(colors, first + ivec2(0, 1), 0) + texelFetch(colors, first + ivec2(1, 1), 0)) / 4.0;
}
